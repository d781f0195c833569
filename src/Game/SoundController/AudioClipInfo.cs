using Coinmill.Engine;

namespace SimpleSoundController;

/// <summary>One entry's clip with the volume and pitch it is played at.</summary>
public sealed class AudioClipInfo
{
    public AudioClip? Clip;
    public float volume = 1f;
    public float pitch = 1f;
}
