using System.Collections;
using Coinmill.Engine;
using SimpleSoundController;

/// <summary>Plays the four music tracks one after another in an order shuffled once, for ever.</summary>
public sealed class BackgroundMusicHelper : Component
{
    private readonly List<SoundName> _musicNames = [SoundName.music_1, SoundName.music_2, SoundName.music_3, SoundName.music_4];
    private int _currentTrackIndex;

    public void PlayNextTrack()
    {
        var name = _musicNames[_currentTrackIndex];
        SoundController.SetMusic(name);
        StartRoutine(WaitForTrackToEnd(SoundController.GetAudioClipLength(name)));
        _currentTrackIndex = (_currentTrackIndex + 1) % _musicNames.Count;
    }

    protected override void Awake()
    {
        Shuffle(_musicNames);
        PlayNextTrack();
    }

    private IEnumerator WaitForTrackToEnd(float weaitSeconds)
    {
        yield return new WaitRealSeconds(weaitSeconds);
        PlayNextTrack();
    }

    // Fisher-Yates with the run's random source, as the helper library's shuffle does.
    private static void Shuffle(List<SoundName> names)
    {
        for (var i = names.Count - 1; i > 0; i--)
        {
            var j = Rand.Range(0, i + 1);
            (names[i], names[j]) = (names[j], names[i]);
        }
    }
}
