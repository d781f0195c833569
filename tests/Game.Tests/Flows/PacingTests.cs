/*
 * Lets AutoPlayer play level one at thirty frames a second and checks its report: two to five
 * minutes, no wait over ninety seconds, more than ten purchases, and level two as the current
 * level afterwards.
 */
using Coinmill.Tests.Support;

namespace Coinmill.Game.Tests.Flows;

public sealed class PacingTests
{
    [Fact]
    public void A_player_who_never_taps_clears_the_first_level_on_pace_and_reaches_the_second()
    {
        using var game = GameDriver.Start(seed: 2, frameTime: 1f / 30f);
        var player = new AutoPlayer(game);

        var first = player.PlayLevel(maxMinutes: 10f);

        Assert.Equal(1, first.Level);
        Assert.InRange(first.Minutes, 2f, 5f);
        Assert.InRange(first.LongestWaitSeconds, 0f, 90f);
        Assert.True(first.Purchases > 10, $"only {first.Purchases} purchases on level 1");
        Assert.Equal(2, player.CurrentLevel);
    }
}
