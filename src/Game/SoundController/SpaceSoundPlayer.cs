/*
 * Configures an AudioSource the caller has already added to a node, once in the constructor, then
 * plays each clip on it as a one-shot.
 */
using Coinmill.Engine;

namespace SimpleSoundController;

/// <summary>A source on a caller's own node, heard less the further the listener is.</summary>
public sealed class SpaceSoundPlayer
{
    private readonly AudioSource _audioSource;

    public SpaceSoundPlayer(AudioSource audioSource, float maxDistance, bool isLoop, float volume, AudioRolloffMode rolloffMode)
    {
        _audioSource = audioSource;
        _audioSource.MaxDistance = maxDistance;
        _audioSource.Loop = isLoop;
        _audioSource.Volume = volume;
        _audioSource.RolloffMode = rolloffMode;
        _audioSource.PlayOnAwake = false;
    }

    public void Play3DSond(AudioClipInfo audioClipInfo)
    {
        // An entry without a clip is skipped; its volume is passed with the shot, leaving the
        // source's own unchanged.
        if (audioClipInfo.Clip is { } clip)
        {
            _audioSource.PlayOneShot(clip, audioClipInfo.volume);
        }
    }
}
