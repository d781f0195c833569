/*
 * Follows rewarded ads from the request to the single true or false given to the caller, with the
 * house ad SDK in place of a real network. AdsRun.Loaded supplies a run, Pelmora.ShowRewarded
 * opens the ad, and stepping simulated seconds decides whether it was watched long enough before
 * it is closed. Besides the answer, the tests check the events written, the pause of game time and
 * sound, and that another ad is fetched afterwards.
 */
using Coinmill.Engine;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Compared character by character as the event context, so the stray spaces and the repeated
    /// placement key matter. The revenue_cpm figure equals the test's revenue of 1/131072 times
    /// 100,000.
    /// </summary>
    private const string Shown =
        """{"placement": " rv_coins", "network": "House", "ad_unit_identifier": " house-rewarded" , "network_placement":"house_rewarded", "creative_identifier":"house-poster", "placement": "rv_coins", "revenue_cpm": "0.762939453125"}""";

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_answers_true_once_and_holds_game_time_and_sound_until_it_closes()
    {
        // 1/131072 is a power of two, exact in binary, so the revenue can be compared without a
        // tolerance.
        using var run = AdsRun.Loaded(ads: a => a.Behaviour(AdFormat.Rewarded).Revenue = 1.0 / 131072);
        var results = new List<bool>();
        run.Do(() =>
        {
            // A scale other than 1 shows that closing the ad restores the earlier value instead of
            // resetting it.
            Time.TimeScale = 1.5f;
            Pelmora.ShowRewarded("rv_coins", results.Add);
        });
        var gameTime = run.Runtime.Clock.Time;

        // The reward time has passed but the ad is still open: the answer is held back until it
        // closes.
        run.StepSeconds(HouseAdSdk.RewardSeconds + 0.2);
        run.Do(() => Assert.Equal((0f, true), (Time.TimeScale, AudioListener.Pause)));
        Assert.Equal(gameTime, run.Runtime.Clock.Time);
        Assert.Empty(results);

        run.CloseAd();
        Assert.Equal([true], results);
        run.Do(() => Assert.Equal((1.5f, false), (Time.TimeScale, AudioListener.Pause)));

        var events = run.Events("rew_start", "rew_paid", "rew_shown", "rew_closed");
        Assert.Equal(["rew_start", "rew_paid", "rew_shown", "rew_closed"], events.Select(e => e.Name));
        Assert.Equal(("rv_coins", "rv_coins", false), (events[0].Record.Placement(), events[0].Record.Context(), events[0].Record.Batch()));
        Assert.Equal(("rv_coins", Shown, false), (events[1].Record.Placement(), events[1].Record.Context(), events[1].Record.Batch()));
        Assert.Equal(("rv_coins", "rv_coins", false), (events[2].Record.Placement(), events[2].Record.Context(), events[2].Record.Batch()));
        // The closing event leaves its placement field empty, and the placement appears only
        // inside the context.
        Assert.Equal(("", Shown, false), (events[3].Record.Placement(), events[3].Record.Context(), events[3].Record.Batch()));
        Assert.All(events.Skip(1), e => Assert.Equal(("House", "house_rewarded", 1.0 / 131072), (
            e.Record.GetProperty("ad_network").GetString(),
            e.Record.GetProperty("network_placement_id").GetString(),
            e.Record.GetProperty("revenue").GetDouble())));
        Assert.Contains(new("applovin_max_sdk", 1.0 / 131072, "USD", "House", "rv_coins"), run.Attribution.AdRevenue);

        // The next one loads at once: the fetch delay never reached its cap.
        run.Step(2);
        Assert.Equal(2, run.Events("rew_fetch").Count);
    }

    /// <summary>
    /// Two seconds end before the reward is earned. A failed display needs no watching, and zero
    /// seconds plays no frame at all.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0)]
    [InlineData(true, 0.0)]
    public void A_rewarded_ad_closed_early_or_failing_to_display_answers_false_and_loading_starts_again(bool failDisplay, double watchSeconds)
    {
        using var run = AdsRun.Loaded(ads: a => a.Behaviour(AdFormat.Rewarded).FailDisplay = failDisplay);
        var results = new List<bool>();
        run.Do(() => Pelmora.ShowRewarded("rv_coins", results.Add));
        run.StepSeconds(watchSeconds);
        // After a failed display there is no ad on the screen to close, which is also why no
        // rew_closed is expected then.
        if (!failDisplay)
        {
            run.CloseAd();
        }

        run.Step(2);
        Assert.Equal([false], results);
        Assert.Empty(run.Events("rew_shown"));
        Assert.Equal(failDisplay ? 0 : 1, run.Events("rew_closed").Count);
        // One fetch was for the ad just used and the other for its replacement.
        Assert.Equal(2, run.Events("rew_fetch").Count);
        run.Do(() => Assert.Equal(1f, Time.TimeScale));
    }

    [Fact]
    public void A_refused_rewarded_request_answers_false_at_once_with_no_event_and_ad_free_does_not_stop_rewarded_ads()
    {
        // rv_off is listed and switched off, while rv_unlisted is absent from the list and still
        // counts as available.
        using var run = AdsRun.Loaded(config: c => c["ads_placements"] = new System.Text.Json.Nodes.JsonArray(
            new System.Text.Json.Nodes.JsonObject { ["placement"] = "rv_off", ["status"] = "off", ["type"] = "rewarded" }));
        var results = new List<bool>();
        run.Do(() =>
        {
            Pelmora.NoAds();
            Assert.True(Pelmora.RewardedAvailable("rv_unlisted"));
            Pelmora.ShowRewarded("rv_off", results.Add);
            // Showing a button reports rew_nofill for the refused placement and rew_pre for the
            // available one, both in batch mode, unlike the events of a shown ad.
            Pelmora.RewardedButtonActive("rv_off");
            Pelmora.RewardedButtonActive("rv_unlisted");
        });

        Assert.Equal([false], results);
        Assert.Empty(run.Events("rew_start"));
        var buttons = run.Events("rew_nofill", "rew_pre");
        Assert.Equal([("rew_nofill", "rv_off", "rv_off", true), ("rew_pre", "rv_unlisted", "rv_unlisted", true)],
            buttons.Select(e => (e.Name, e.Record.Placement(), e.Record.Context(), e.Record.Batch())));
    }
}
