using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Coinmill.Tests.Support;

namespace Coinmill.Bench;

/// <summary>
/// Steps the whole game with no window on the first level with every trap built, and times the frame with 100,
/// 400 and 1600 enemies on the track; then plays steadily with 400 enemies that die and are replaced, for the
/// slowest frames and the bytes allocated a frame. Targets: 400 enemies in 0.5 ms, 1600 in at most five times
/// that, 4 KB a frame.
/// </summary>
public static class FrameBench
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1200;

    /// <summary>Life of an enemy that must stay on the track while the frame is timed: the traps still hit it.</summary>
    private const float Tough = 1e9f;

    /// <summary>Life in steady play: six trap hits, which gives some fifty kills a second with 400 on the track.</summary>
    private const float SteadyLife = 12f;

    public static void Run()
    {
        using var game = GameDriver.Start(seed: 1);
        new AutoPlayer(game).WaitForPlay();
        var track = new TrackCrowd(game.Runtime);
        track.BuildEveryTrap();

        SettleCode(game, track);

        foreach (var count in new[] { 100, 400, 1600 })
        {
            var times = Measure(game, track, count, Tough);
            Print($"frame_ms_{count}", Median(times));
            track.Clear();
        }

        var kills = track.Kills;
        var bytesBefore = 0L;
        var steady = Measure(game, track, 400, SteadyLife, onMeasureStart: () =>
        {
            kills = track.Kills;
            bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        });
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        Print("frame_p99_ms_400", Percentile(steady, 0.99));
        Print("bytes_per_frame_400", bytes / (double)MeasuredFrames);
        Print("kills_per_s_400", (track.Kills - kills) / (MeasuredFrames * game.FrameTime));
    }

    /// <summary>
    /// Untimed rounds with 400 enemies until one passes in which the runtime compiles nothing more, so every count
    /// is timed on code it has finished optimising. Ahead-of-time code is only swapped for optimised code once the
    /// runtime has seen a quiet spell, which can take several rounds.
    /// </summary>
    private static void SettleCode(GameDriver game, TrackCrowd track)
    {
        const int MostRounds = 8;
        for (var round = 0; round < MostRounds; round++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            _ = Measure(game, track, 400, Tough);
            track.Clear();
            if (JitInfo.GetCompiledMethodCount() == compiled)
            {
                return;
            }
        }
    }

    /// <summary>Keeps <paramref name="count"/> enemies on the track through a warm-up and the timed frames.</summary>
    private static double[] Measure(GameDriver game, TrackCrowd track, int count, float? life, Action? onMeasureStart = null)
    {
        var times = new double[MeasuredFrames];
        var watch = new Stopwatch();
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            track.TopUp(count, life);
            if (frame == 0)
            {
                onMeasureStart?.Invoke();
            }

            watch.Restart();
            game.Step();
            watch.Stop();
            if (frame >= 0)
            {
                times[frame] = watch.Elapsed.TotalMilliseconds;
            }
        }

        return times;
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.000}"));
}
