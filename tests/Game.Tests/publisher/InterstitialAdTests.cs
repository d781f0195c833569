/*
 * Checks when interstitials are allowed, what a show call does in each outcome, and how loads are
 * retried. The waits run on the game clock: a start rule holds until the first interstitial or a
 * rewarded ad, and gaps between ads apply after that. The load loop runs beside this, so a show
 * needs both an allowed moment and a loaded ad. Tests shorten the start wait through the ad
 * config, step the run, and count close actions and events, since game code relies on the close
 * action running once in each outcome.
 */
using System.Text.Json.Nodes;
using Coinmill.Engine;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class InterstitialAdTests
{
    /// <summary>
    /// Gives each rule its own number where possible, so a measured wait tells which rule was used:
    /// 30 for the first start, 60 and 120 from the list, 90 as the default.
    /// </summary>
    private static void Pacing(JsonObject c)
    {
        c.SetAdConfig("after_first_start", 30);
        c.SetAdConfig("after_start", 90);
        c.SetAdConfig("between_interstitial", 90);
        c.SetAdConfig("between_interstitial_array", new JsonArray(60, 120));
        c.SetAdConfig("after_rewarded", 10);
    }

    /// <summary>Plays game time until an interstitial is allowed, and answers how many game seconds that took.</summary>
    private static double GameSecondsUntilAllowed(PublisherRun run, string placement)
    {
        // Measures game time, not real time, because the pacing rules follow the game clock and
        // Time.TimeScale.
        var from = run.Runtime.Clock.Time;
        run.StepUntil(() => Pelmora.InterstitialAvailable(placement), maxSeconds: 300);
        return run.Runtime.Clock.Time - from;
    }

    [Fact]
    public void Interstitials_wait_for_the_first_start_rule_then_for_each_gap_of_the_list_then_for_the_default()
    {
        using var run = AdsRun.Loaded(config: Pacing);
        // Short frames keep the measured times within the narrow ranges below.
        run.FrameTime = 0.05f;

        // A raised game speed reaches the 30 s of game time in 15 s of real time.
        run.Do(() => Time.TimeScale = 2f);
        var realStart = run.RealNow;
        run.StepUntil(() => Pelmora.InterstitialAvailable("int_break"), maxSeconds: 60);
        Assert.InRange(run.Runtime.Clock.Time - PelmoraAds.gameStartTime, 30, 30.2);
        Assert.InRange(run.RealNow - realStart, 14, 15.2);
        run.Do(() => Time.TimeScale = 1f);

        var gaps = new List<double>();
        for (var shown = 0; shown < 3; shown++)
        {
            var closes = 0;
            run.Do(() => Assert.True(Pelmora.ShowInterstitial("int_break", () => closes++)));
            run.StepSeconds(1);
            // The ad refuses to close during its first two seconds, so this attempt at 1 s fails;
            // the extra 1.05 s brings it to 2.05 s, when CloseAd works.
            run.Do(() => Assert.False(run.Ads.Close()));
            run.StepSeconds(1.05);
            run.CloseAd();
            Assert.Equal(1, closes);
            // Counting starts right after the close, so each gap is the wait from one ad's close
            // to the next allowed moment.
            gaps.Add(GameSecondsUntilAllowed(run, "int_break"));
        }

        // The first two waits come from the list in order; the third finds the list used up and
        // takes between_interstitial.
        Assert.Collection(gaps, g => Assert.InRange(g, 59.9, 60.1), g => Assert.InRange(g, 119.9, 120.1), g => Assert.InRange(g, 89.9, 90.1));
        Assert.False(PelmoraAds.IsFirstGameInstallation());

        var start = run.Events("int_start")[0].Record;
        var shownEvent = run.Events("int_shown")[0].Record;
        var closed = run.Events("int_closed")[0].Record;
        Assert.Equal(("int_break", "int_break", false), (start.Placement(), start.Context(), start.Batch()));
        Assert.Equal(("int_break", "int_break", false, "House"), (shownEvent.Placement(), shownEvent.Context(), shownEvent.Batch(), shownEvent.GetProperty("ad_network").GetString()));
        // The close event leaves its placement field empty and carries the name only inside its
        // context text.
        Assert.Equal("", closed.Placement());
        Assert.StartsWith("""{"placement": " int_break", "network": "House",""", closed.Context());
    }

    /// <summary>
    /// The first column is the stored marker, where 0 means no interstitial has been shown on this
    /// installation. Only the first row has both that 0 and a first-run wait above zero, so it
    /// gives 30; the others fall back to after_start.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 90, 30)]
    [InlineData(1, 30, 90, 90)]
    [InlineData(0, 0, 90, 90)]
    public void The_start_rule_uses_the_first_run_wait_only_before_any_interstitial_and_only_above_zero(int firstInstallation, int afterFirstStart, int afterStart, int expected)
    {
        using var run = new PublisherRun(config: c =>
        {
            c.SetAdConfig("after_first_start", afterFirstStart);
            c.SetAdConfig("after_start", afterStart);
        });
        run.StepUntil(() => Pelmora.initialized);
        run.Do(() =>
        {
            run.Runtime.Prefs.SetInt(PelmoraAds.FirstInstallationKey, firstInstallation);
            Assert.Equal(expected, PelmoraAds.TimeAfterStart());
        });
    }

    [Fact]
    public void A_rewarded_ad_closed_late_enough_ends_the_start_rule_and_the_next_interstitial_waits_for_both_gaps()
    {
        // Pacing sets after_rewarded to 10, so the 40 has to be written after it.
        using var run = AdsRun.Loaded(config: c =>
        {
            Pacing(c);
            c.SetAdConfig("after_rewarded", 40);
        });
        run.FrameTime = 0.05f;
        run.Do(() => Pelmora.ShowRewarded("rv", _ => { }));
        // Long enough for the ad to accept its close, which then ends the start rule without any
        // interstitial shown.
        run.StepSeconds(5.1);
        run.CloseAd();
        Assert.True(PelmoraAds._skipStartInterstitialAds);

        // The counter is still 0, so the default gap of 90 s since the ads started counts, not the list's 60.
        var closedAt = PelmoraAds.timeSinceLastRewarded;
        GameSecondsUntilAllowed(run, "int_break");
        // Both gaps must be over. The 40 s after the rewarded ad end first, so the 90 s decide the
        // moment.
        Assert.InRange(run.Runtime.Clock.Time - PelmoraAds.timeSinceLastInterstitial, 90, 90.1);
        Assert.True(run.Runtime.Clock.Time - closedAt >= 40);
    }

    [Fact]
    public void An_empty_waterfall_reports_its_error_and_the_allowed_moment_answers_int_nofill_running_the_close_action_at_once()
    {
        using var run = new PublisherRun(
            config: c => c.SetAdConfig("after_first_start", 1),
            ads: a => a.Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NoFill);
        run.StepUntil(() => run.Events("int_not_loaded").Count > 0);
        // Passes the one-second start wait, so that the refusal below is due to the missing ad and
        // not to the pacing.
        run.StepSeconds(1.5);

        var closes = 0;
        run.Do(() => Assert.False(Pelmora.ShowInterstitial("int_break", () => closes++)));
        // The action has already run when the call returns false, so the game can continue without
        // waiting for an ad.
        Assert.Equal(1, closes);

        var failed = run.Events("int_not_loaded")[0].Record;
        Assert.Equal(("", false), (failed.Placement(), failed.Batch()));
        Assert.Equal("""{"error_info": "NoFill: No house ad to show.", "waterfall_info_name": " House waterfall", "waterfall_info_latency": "400" }""", failed.Context());
        Assert.Equal(
            """[{"network_name":"House","ad_load_state":"FailedToLoad", "latency":"400", "error_code":"NoFill", "error_message":"No house ad to show."}]""",
            run.Events("waterfall_info_int_not_loaded")[0].Record.Context());
        var nofill = run.Events("int_nofill").Single().Record;
        Assert.Equal(("int_break", "int_break", true), (nofill.Placement(), nofill.Context(), nofill.Batch()));
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_runs_the_close_action_then_and_loads_again()
    {
        // FailDisplay lets the load succeed and breaks only the display, so the failure comes
        // after the show call has returned.
        using var run = AdsRun.Loaded(config: c => c.SetAdConfig("after_first_start", 1), ads: a => a.Behaviour(AdFormat.Interstitial).FailDisplay = true);
        run.StepSeconds(1.5);
        var closes = 0;
        run.Do(() => Assert.True(Pelmora.ShowInterstitial("int_break", () => closes++)));
        // The call returned true, so the close action is still owed and runs once the display
        // failure is heard in a later frame.
        Assert.Equal(0, closes);

        run.Step(2);
        Assert.Equal(1, closes);
        Assert.Null(run.ShowingFormat());
        Assert.Empty(run.Events("int_shown"));
        // One fetch for the ad that failed to display and one for its replacement.
        Assert.Equal(2, run.Events("int_fetch").Count);
    }

    [Fact]
    public void Failed_loads_are_retried_after_5_to_30_s_then_every_35_s_which_still_holds_after_a_success()
    {
        using var run = new PublisherRun(ads: a =>
        {
            a.Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NetworkError;
            a.Behaviour(AdFormat.Interstitial).LoadSeconds = 0;
        });
        var fetches = new List<double>();
        // Listening starts as soon as the SDK is up, in time for the first failure; without it the
        // 5 s gap would be missing from the list.
        run.StepUntil(() => PelmoraAds.adsSdkInitialized);
        run.Ads.Events(AdFormat.Interstitial).LoadFailed += (_, _) => fetches.Add(run.RealNow);
        run.FrameTime = 0.05f;
        // Nine failures give eight gaps, 175 s in all. With instant loads, a failure time is also
        // the time of its fetch.
        run.StepUntil(() => fetches.Count == 9, maxSeconds: 300);

        var gaps = fetches.Zip(fetches.Skip(1), (a, b) => Math.Round(b - a)).ToArray();
        Assert.Equal([5, 10, 15, 20, 25, 30, 35, 35], gaps);

        run.Ads.Behaviour(AdFormat.Interstitial).FailLoadWith = null;
        // The next try may be a full 35 s away, so the limit is set a little higher.
        run.StepUntil(() => PelmoraAds.interstitialFetched, maxSeconds: 40);
        var loads = run.Events("int_fetch").Count;
        run.Do(() => Assert.True(Pelmora.ShowInterstitial("int_break")));
        run.StepSeconds(2.1);
        run.CloseAd();

        // The loop that loaded this one still waits out its 35 s, and so does the one the close starts.
        run.StepSeconds(30);
        Assert.Equal(loads, run.Events("int_fetch").Count);
        run.StepSeconds(5.5);
        // By now about 37.6 s have passed since the load, so both loops have ended their waits,
        // yet together they add just one fetch.
        Assert.Equal(loads + 1, run.Events("int_fetch").Count);
    }

    [Fact]
    public void A_slow_load_is_not_doubled_by_the_loop_and_no_interstitial_is_offered_while_it_runs()
    {
        using var run = new PublisherRun(
            config: c => c.SetAdConfig("after_first_start", 1),
            ads: a => a.Behaviour(AdFormat.Interstitial).LoadSeconds = 12);
        run.StepUntil(() => PelmoraAds.interstitialFetching);
        // Outlasts the first retry wait of 5 s, so the loop has woken while the 12 s load was
        // still running and must not have started a second one.
        run.StepSeconds(11);
        Assert.Single(run.Events("int_fetch"));
        run.Do(() => Assert.False(Pelmora.InterstitialAvailable("int_break")));

        run.StepUntil(() => PelmoraAds.interstitialFetched, maxSeconds: 2);
        run.Do(() => Assert.True(Pelmora.InterstitialAvailable("int_break")));
        Assert.Single(run.Events("int_fetch"));
    }

    [Fact]
    public void Ad_free_refuses_interstitials_and_runs_the_close_action_at_once_while_an_off_placement_blocks_only_itself()
    {
        using var run = AdsRun.Loaded(config: c =>
        {
            c.SetAdConfig("after_first_start", 1);
            c["ads_placements"] = new JsonArray(new JsonObject { ["placement"] = "int_off", ["status"] = "off", ["type"] = "inter" });
        });
        run.StepSeconds(1.5);
        run.Do(() =>
        {
            // Only the placement listed as "off" is refused; int_other, which is not in the list,
            // stays allowed until NoAds is called.
            Assert.False(Pelmora.InterstitialAvailable("int_off"));
            Assert.True(Pelmora.InterstitialAvailable("int_other"));
            Pelmora.NoAds();
            var closes = 0;
            Assert.False(Pelmora.ShowInterstitial("int_other", () => closes++));
            Assert.False(Pelmora.InterstitialAvailable("int_other"));
            Assert.Equal(1, closes);
        });
        // An ad-free refusal writes no event, unlike an empty waterfall, which reports int_nofill.
        Assert.Empty(run.Events("int_start", "int_nofill"));
    }
}
