/*
 * Checks that the stored play time grows by real seconds up to 601 and that no counter node is
 * made once that value is reached. The time is saved before Initialize, which starts from it.
 */
using Coinmill.Engine;
using Coinmill.Game.Tests.Helpers;
using Corvix.Analytics;

namespace Coinmill.Game.Tests.Foundation.Analytics;

public sealed class PlaytimeAnalyticsTests
{
    [Fact]
    public void The_counter_counts_real_seconds_and_stops_at_601()
    {
        using var run = new HandSteppedRun();
        PlaytimeAnalytics.SavePlaytime(590);
        PlaytimeAnalytics.Initialize();
        run.Runtime.Clock.TimeScale = 3f;

        // Eight frames a real second; the sped-up game clock does not count faster.
        run.Step((8 * 3) + 1);
        // The 24 frames make three seconds, so 590 becomes 593; at the tripled game speed it would
        // be near 599.
        Assert.Equal(593, PlaytimeAnalytics.GetPlaytime());

        // Twenty more seconds would give 613, but the count stops at 601.
        run.Step(8 * 20);
        Assert.Equal(601, PlaytimeAnalytics.GetPlaytime());
        Assert.Single(run.Runtime.Scenes.Persistent.Roots, root => root.Name == "PlaytimeAnalytics");
    }

    [Fact]
    public void A_stored_play_time_past_ten_minutes_makes_no_counter()
    {
        using var run = new HandSteppedRun();
        PlaytimeAnalytics.SavePlaytime(601);
        PlaytimeAnalytics.Initialize();
        run.Step(8 * 3);

        Assert.Equal(601, PlaytimeAnalytics.GetPlaytime());
        Assert.DoesNotContain(run.Runtime.Scenes.Persistent.Roots, root => root.Name == "PlaytimeAnalytics");
    }
}
