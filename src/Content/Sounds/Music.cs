using Coinmill.Engine;
using SimpleSoundController;

namespace Coinmill.Content.Sounds;

/// <summary>
/// The music tracks, made once per process on worker threads: pure sample computation that touches no game
/// state, so the first frame never waits for it.
/// </summary>
public static class Music
{
    private static readonly Lazy<Task<IReadOnlyList<(SoundName Name, AudioClip Clip)>>> Rendering =
        new(() => Task.Run(RenderAll), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts the tracks on first use; completes when all four are made.</summary>
    public static Task<IReadOnlyList<(SoundName Name, AudioClip Clip)>> Ready => Rendering.Value;

    /// <summary>
    /// Makes every track, two side by side, and waits for them. Each of the two works in one set of scratch
    /// buffers from track to track; fresh arrays for every track took the managed heap past 400 MB at start and
    /// left it committed for the rest of the run.
    /// </summary>
    public static IReadOnlyList<(SoundName Name, AudioClip Clip)> RenderAll()
    {
        var songs = Songs.All;
        var clips = new AudioClip[songs.Count];
        var next = -1;
        void Work()
        {
            SongScratch? scratch = null;
            try
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < songs.Count)
                {
                    // Made on the first track, so a worker that finds none left takes no memory.
                    scratch ??= SongScratch.For(songs.Select(song => song.Song));
                    clips[i] = new AudioClip(songs[i].Song.Name, Synth.SampleRate, 1, SongRenderer.Render(songs[i].Song, scratch));
                }
            }
            finally
            {
                scratch?.Dispose();
            }
        }

        Parallel.Invoke(Work, Work);
        return [.. songs.Select((song, i) => (song.Name, clips[i]))];
    }

    /// <summary>
    /// Puts each track on its entry once the tracks are made: at once when they already are, otherwise through
    /// the given context (the run's main thread), all together. A failure is logged there too. A run that has
    /// ended never runs what it was sent.
    /// </summary>
    public static void FillWhenReady(IReadOnlyDictionary<SoundName, AudioClipInfo> entries, Task<IReadOnlyList<(SoundName Name, AudioClip Clip)>> ready, SynchronizationContext context)
    {
        if (ready.IsCompletedSuccessfully)
        {
            Fill(entries, ready.Result);
            return;
        }

        ready.ContinueWith(
            done => context.Post(
                _ =>
                {
                    if (done.IsCompletedSuccessfully)
                    {
                        Fill(entries, done.Result);
                    }
                    else
                    {
                        Log.Exception(done.Exception!.GetBaseException());
                    }
                },
                null),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    private static void Fill(IReadOnlyDictionary<SoundName, AudioClipInfo> entries, IReadOnlyList<(SoundName Name, AudioClip Clip)> tracks)
    {
        foreach (var (name, clip) in tracks)
        {
            if (entries.TryGetValue(name, out var entry))
            {
                entry.Clip = clip;
            }
        }
    }
}
