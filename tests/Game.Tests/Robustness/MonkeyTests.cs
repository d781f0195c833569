/*
 * Plays 180 seconds of random actions from a fixed seed and requires no failure, the full time and
 * at least five actions.
 */
using Coinmill.Tests.Support;

namespace Coinmill.Game.Tests.Robustness;

public sealed class MonkeyTests
{
    [Fact]
    public void Three_minutes_of_random_play_with_failing_services_break_no_rule()
    {
        using var monkey = new Monkey(seed: 2);
        var report = monkey.Play(180);
        Assert.True(report.Failure is null, report.ToString());
        Assert.True(report.Seconds >= 180 && report.Actions.Values.Sum() >= 5, report.ToString());
    }
}
