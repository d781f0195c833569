using Coinmill.Engine;
using SimpleSoundController;

namespace Coinmill.Content.Sounds;

/// <summary>
/// The mixer "MainMixer" and the sound table "SoundInfo". The effects are made when the table is first built
/// (or sooner, from <see cref="Prepare"/>); the music is made on worker threads and reaches its entries later,
/// on the run's main thread. Until then a music entry has no clip and a length of 0, so the playlist steps on
/// one track a frame, as it does before the sound service starts, and plays the track it is on once the music
/// arrives.
/// </summary>
public static class SoundBank
{
    /// <summary>The level of the music group, in decibels: well under the effects.</summary>
    public const float MusicDecibels = -9f;

    private static readonly Lazy<Task<IReadOnlyList<(SoundName Name, AudioClip Clip)>>> EffectClips =
        new(() => Task.Run(Effects.All), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Entry volumes other than 1: the sounds heard most often sit a little lower.</summary>
    private static readonly Dictionary<SoundName, float> Volumes = new()
    {
        [SoundName.enemy_dead_1] = 0.8f,
        [SoundName.footStep1] = 0.8f,
        [SoundName.footStep2] = 0.8f,
    };

    /// <summary>Starts making every sound on worker threads, so the table later finds them ready. Safe to call often.</summary>
    public static void Prepare()
    {
        _ = EffectClips.Value;
        _ = Music.Ready;
    }

    public static AudioMixer Mixer()
    {
        var mixer = new AudioMixer(SoundController.MAIN_MIXER_NAME);
        mixer.AddGroup(SoundController.SOUND_GROUP_NAME);
        mixer.AddGroup(SoundController.MUSIC_GROUP_NAME, volumeDecibels: MusicDecibels);
        return mixer;
    }

    /// <summary>
    /// One entry for every sound name. The music entries get their clips through the calling thread's
    /// synchronisation context (a run's main thread); with none, on a worker thread.
    /// </summary>
    public static SoundInfoScriptable Table()
    {
        var table = new SoundInfoScriptable();
        foreach (var (name, clip) in EffectClips.Value.Result)
        {
            table.Sounds.Add(Entry(name, clip));
        }

        var music = new Dictionary<SoundName, AudioClipInfo>();
        foreach (var (name, _) in Songs.All)
        {
            var entry = Entry(name, null);
            music[name] = entry.ClipInfo!;
            table.Sounds.Add(entry);
        }

        Music.FillWhenReady(music, Music.Ready, SynchronizationContext.Current ?? new SynchronizationContext());
        return table;
    }

    private static SoundInfo Entry(SoundName name, AudioClip? clip) =>
        new() { Name = name, ClipInfo = new AudioClipInfo { Clip = clip, volume = Volumes.GetValueOrDefault(name, 1f) } };
}
