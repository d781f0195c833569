/*
 * Checks the arithmetic behind offer rewards and gate time through static methods, without a
 * running game. Gem rewards are computed as a chain, each from the one before it, while gate time
 * is a pair of seconds left and the moment they were noted. The current time is passed in as an
 * argument, so the tests choose the clock themselves.
 */
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.Ads;

public sealed class OfferRewardTests
{
    [Fact]
    public void Gem_offers_taken_one_after_another_grow_by_a_fifth_up_to_the_level_reward_and_credit_whole_gems()
    {
        var full = new AlphabeticNotation(30);
        var last = AlphabeticNotation.zero;
        var credited = new List<int>();
        for (var i = 0; i < 9; i++)
        {
            // Starts at a third of 30 and grows by 1.2: 10, 12, 14.4, 17.28 and so on, capped at
            // 30. The unrounded value is fed back in; growing from the whole count 14 instead
            // would give 16 where 17 is expected.
            last = DiamondRvOffer.NextReward(full, last);
            credited.Add(DiamondRvOffer.ToWholeCount(last));
        }

        Assert.Equal([10, 12, 14, 17, 20, 24, 29, 30, 30], credited);

        // A larger level reward whose third beats the last taken starts the sequence again from that third.
        Assert.Equal(40d, (double)DiamondRvOffer.NextReward(new AlphabeticNotation(120), last));
    }

    [Theory]
    [InlineData(90f, "1:30s")]
    [InlineData(45f, "0:45s")]
    [InlineData(125.7f, "2:05s")]
    [InlineData(0f, "0:00s")]
    public void The_gate_offer_writes_its_time_in_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, GateRvOffer.LifeText(seconds));

    [Theory]
    [InlineData(600f, "10:00")]
    [InlineData(599f, "09:59")]
    [InlineData(59f, "00:59")]
    [InlineData(1f, "00:01")]
    [InlineData(3725f, "1:02:05")]
    [InlineData(3599999f, "999:59:59")]
    [InlineData(3600000f, null)]
    [InlineData(1e30f, null)]
    public void The_gate_timer_shows_minutes_and_seconds_hours_from_one_hour_and_nothing_from_a_thousand_hours(float seconds, string? text) =>
        Assert.Equal(text, DoubleGateInfoUI.Format(seconds));

    [Fact]
    public void Saved_gate_time_runs_on_the_wall_clock_and_sums_without_overflow()
    {
        var progress = new ProgressData();
        const long Now = 63_900_000_000L;
        // The fraction is dropped, so 500.9 is stored as 500 s together with the time of the
        // grant.
        GateTime.Add(progress, 500.9f, Now);
        Assert.Equal((500L, Now), (progress.DoubleGateTimeLeft, progress.DoubleGateLastTimerTime));
        Assert.Equal(300L, GateTime.TimeLeft(progress, Now + 200));
        // Time left is the stored seconds less the time since they were noted, 500 − 600, and is
        // not cut off at zero; callers must expect negative results.
        Assert.Equal(-100L, GateTime.TimeLeft(progress, Now + 600));

        // With no gate running an old pair counts only what is left of it: here nothing, so 90 s from now.
        GateTime.AddWhileNoGate(progress, 90f, Now + 600);
        Assert.Equal(90L, GateTime.TimeLeft(progress, Now + 600));

        // An unlimited pack: far more seconds than a long holds, twice over.
        GateTime.Add(progress, float.MaxValue, Now);
        // The second grant is added to an amount already at the top of the range, so the sum has
        // to stay there instead of wrapping to a negative number.
        GateTime.Add(progress, float.MaxValue, Now);
        Assert.Equal(long.MaxValue, progress.DoubleGateTimeLeft);
        Assert.Equal(long.MaxValue, GateTime.TimeLeft(progress, Now));
        GateTime.AddWhileNoGate(progress, float.PositiveInfinity, Now + 5);
        Assert.Equal(long.MaxValue, progress.DoubleGateTimeLeft);
        // NaN and negative input count as zero seconds, so a bad amount cannot take time away.
        Assert.Equal(0L, GateTime.WholeSeconds(float.NaN));
        Assert.Equal(0L, GateTime.WholeSeconds(-5f));
    }
}
