using Coinmill.Content;
using Coinmill.Engine.UI;
using Coinmill.Tests.Support;
using Corvix.Foundation;

namespace Coinmill.Game.Tests.Robustness;

public sealed class LongPlayCountTests
{
    private const float SecondsPerLevel = 4f;

    // Tweens and routines come and go with what is on screen; a leak shows as a rise that does not come back.
    private const int Wobble = 3;

    // Pools may still grow by a few copies late in a busy stretch; a node a minute is a leak.
    private const int NodeWobble = 10;

    [Fact]
    public void Fifty_level_loads_keep_the_counts_and_grow_the_heap_by_under_25_MB()
    {
        using var game = GameDriver.Start(seed: 3);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);

        // One round of every level scene first, so that what is made once and kept is not counted as growth.
        var levels = Progress(game).LevelsCount;
        var first = Enumerable.Range(0, levels).Select(_ => NextLevel(game)).ToList();
        // Things made once and kept (a sound first played, a pool first filled) may land in either half of the
        // fifty loads; a leak grows both halves, so the smaller half is the one held to the rate.
        var heap = MonkeyCensus.Heap();
        var loads = Enumerable.Range(0, 25).Select(_ => NextLevel(game)).ToList();
        var half = MonkeyCensus.Heap();
        loads.AddRange(Enumerable.Range(0, 25).Select(_ => NextLevel(game)));
        var end = MonkeyCensus.Heap();
        var (firstHalf, secondHalf) = (half - heap, end - half);
        Assert.True(2 * Math.Min(firstHalf, secondHalf) < 25_000_000, $"the heap grew by {firstHalf / 1e6:F1} MB and {secondHalf / 1e6:F1} MB over two runs of 25 level loads");
        // A pool made once, the first time a reward flies, is no growth; a leak raises every round's peak.
        var last = loads[^levels..];
        var before = loads[^(2 * levels)..^levels];
        Assert.True(last.Max(c => c.Nodes) <= before.Max(c => c.Nodes), string.Join("\n", [.. before, .. last]));
        Assert.True(last.Max(c => c.Tweens) <= first.Max(c => c.Tweens) + Wobble, string.Join("\n", [.. first, .. last]));
        Assert.True(last.Max(c => c.Routines) <= first.Max(c => c.Routines) + Wobble, string.Join("\n", [.. first, .. last]));
        Assert.True(last.Max(c => c.Waits) <= first.Max(c => c.Waits) + Wobble, string.Join("\n", [.. first, .. last]));
    }

    [Fact]
    public void An_hour_of_play_keeps_the_counts_level()
    {
        // Fifth-of-a-second frames: an hour of play in 18,000 of them.
        using var game = GameDriver.Start(seed: 5, frameTime: 0.2f);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 5f);
        var samples = new List<MonkeyCensus>();
        for (var minute = 1; minute <= 60; minute++)
        {
            for (var tap = 0; tap < 6; tap++)
            {
                UiSystem.For(game.Runtime).Pointer.Press(Screen.Size / 2);
                game.StepSeconds(10f);
            }

            samples.Add(MonkeyCensus.Take(game.Runtime));
        }

        // Whatever the first half hour settled at, the second may not outgrow. Tweens and routines come in bursts
        // with the coins, so their halves are compared by the median.
        var (first, last) = (samples[..30], samples[30..]);
        var all = string.Join("\n", samples);
        Assert.True(last.Max(c => c.Nodes) <= first.Max(c => c.Nodes) + NodeWobble, all);
        Assert.True(Median(last, c => c.Tweens) <= Median(first, c => c.Tweens) + Wobble, all);
        Assert.True(Median(last, c => c.Routines) <= Median(first, c => c.Routines) + Wobble, all);
        Assert.True(Median(last, c => c.Waits) <= Median(first, c => c.Waits) + Wobble, all);
    }

    private static int Median(List<MonkeyCensus> samples, Func<MonkeyCensus, int> count) =>
        samples.Select(count).Order().ElementAt(samples.Count / 2);

    private static MonkeyCensus NextLevel(GameDriver game)
    {
        using (game.Runtime.Enter())
        {
            Progress(game).NextLevel();
        }

        game.StepSeconds(SecondsPerLevel);
        return MonkeyCensus.Take(game.Runtime);
    }

    private static GameProgressController Progress(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<GameProgressController>();
    }
}
