/*
 * Checks when the game's interstitial and rewarded ads may show, and what their callbacks answer,
 * against a simulated publisher run. Loaded starts a run with fixed pacing and clears the static
 * AdsProvider; tests then act on it through run.Do and move time with the step methods. An
 * interstitial that is admitted first counts down and answers later, while a refused one answers
 * false at once. Request and Read wrap those calls so a test can look at the outcome without
 * moving time.
 */
using System.Text.Json.Nodes;
using Coinmill.Engine;
using Coinmill.Game.Tests.Publisher;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Ads;

public sealed class AdsProviderTests
{
    // With these timings the game admits an interstitial 17 s after the last one and 27 s after an earned reward.
    private const float Between = 20f;
    /// <summary>
    /// Applies after an earned reward; with the countdown taken off, 30 − 3 leaves the 27 s that
    /// the tests expect.
    /// </summary>
    private const float AfterRewarded = 30f;
    private const float Countdown = 3f;

    [Fact]
    public void An_interstitial_counts_down_on_game_time_then_shows_and_the_next_waits_for_the_gap()
    {
        using var run = Loaded();
        var results = new List<bool>();
        var countdowns = new List<int>();
        var second = new List<bool>();
        run.Do(() =>
        {
            Assert.Equal(0f, AdsProvider.GetCurrentInterDelayForShow());
            AdsProvider.OnInterShowIn += countdowns.Add;
            _ = AdsProvider.TryShowInterstitial("int_test", results.Add);
            // The first request is still counting down, so this one is refused at once and raises
            // no second countdown event.
            _ = AdsProvider.TryShowInterstitial("int_test", second.Add);
        });
        Assert.Equal([3], countdowns);
        Assert.Equal([false], second);
        Assert.Empty(results);

        // The two steps bracket the 3 s countdown: nothing at 2.9 s, shown by 3.1 s.
        run.StepSeconds(Countdown - 0.1);
        Assert.Empty(results);
        run.StepSeconds(0.2);
        Assert.Equal([true], results);
        Assert.Equal(AdFormat.Interstitial, run.ShowingFormat());
        // IsShowing is already false with the ad on screen, yet true during the countdown at the
        // end of this test, so it must not be read as "an ad is visible".
        Assert.False(Read(run, () => AdsProvider.IsShowing));
        run.StepSeconds(HouseAdSdk.ClosableAfterSeconds + 0.1);
        run.CloseAd();

        // Expected between 16.8 and 17 s: 20 less the 3 s countdown, with 0.2 s of slack for the
        // steps taken since the ad.
        var gap = Read(run, AdsProvider.GetCurrentInterDelayForShow);
        Assert.InRange(gap, Between - Countdown - 0.2f, Between - Countdown);
        Assert.Equal([false], Request(run));

        // The game admits the next request a countdown early; the publisher layer's own gap is the full one.
        run.StepSeconds(gap + 0.1);
        Assert.True(Read(run, AdsProvider.IsTimeToInter));
        // The game's own gap is over by now, but the request below can only go ahead once the
        // publisher layer has an interstitial available too.
        run.StepUntil(() => Pelmora.InterstitialAvailable("int_test"), maxSeconds: 30);
        // An empty list means admitted: the answer comes only when the countdown ends.
        Assert.Empty(Request(run));
        Assert.True(Read(run, () => AdsProvider.IsShowing));
    }

    [Fact]
    public void A_rewarded_ad_during_the_countdown_cancels_it_and_an_earned_reward_sets_the_longer_gap()
    {
        using var run = Loaded();
        var countdown = new List<bool>();
        var rewarded = new List<bool>();
        var cancels = 0;
        run.Do(() =>
        {
            AdsProvider.OnInterCancel += () => cancels++;
            _ = AdsProvider.TryShowInterstitial("int_test", countdown.Add);
            // Starting the rewarded ad raises the cancel event inside this call, but the
            // interstitial's callback has not been answered yet.
            AdsProvider.ShowRewarded("rv_test", rewarded.Add);
        });
        Assert.Equal(1, cancels);
        Assert.Equal(AdFormat.Rewarded, run.ShowingFormat());
        Assert.Empty(countdown);

        // Game time stands while the ad fills the screen, so the cancelled wait is noticed at the next frame.
        run.StepSeconds(HouseAdSdk.RewardSeconds + 0.2);
        run.CloseAd();
        run.Step();
        Assert.Equal([true], rewarded);
        Assert.Equal([false], countdown);
        Assert.Contains(run.LogLines, line => line.Text == "Interstitial display was cancelled");
        Assert.False(Read(run, () => AdsProvider.IsShowing));

        var gap = Read(run, AdsProvider.GetCurrentInterDelayForShow);
        Assert.InRange(gap, AfterRewarded - Countdown - 0.2f, AfterRewarded - Countdown);
        // Stops 0.3 s short of the gap, then goes 0.1 s past it, to pin the moment when
        // interstitials are allowed again.
        run.StepSeconds(gap - 0.3);
        Assert.False(Read(run, AdsProvider.IsTimeToInter));
        run.StepSeconds(0.4);
        Assert.True(Read(run, AdsProvider.IsTimeToInter));
    }

    [Fact]
    public void Refusals_answer_inside_the_call_and_record_nothing_and_no_ads_leaves_rewarded_ads()
    {
        // Rewarded ads are set to fail on display for the whole run, which the failed-reward check
        // further down relies on.
        using var run = Loaded(ads => ads.Behaviour(AdFormat.Rewarded).FailDisplay = true);
        var cancels = 0;
        var noAds = 0;
        run.Do(() =>
        {
            AdsProvider.OnInterCancel += () => cancels++;
            AdsProvider.OnNoAds += () => noAds++;
            // The cancel event is raised even though no countdown is running, so listeners must
            // cope with a cancel that had no start.
            AdsProvider.CancelInter();
        });
        Assert.Equal(1, cancels);

        // Each switch is turned back before the next check, so that every refusal has a single
        // cause.
        run.Do(() => AdsProvider._isInterPaused = true);
        Assert.Equal([false], Request(run));
        run.Do(() => AdsProvider.PauseInter(false));

        run.Do(() => PelmoraManager.remoteConfig.IsInterstitialEnabled = false);
        Assert.Equal([false], Request(run));
        run.Do(() => PelmoraManager.remoteConfig.IsInterstitialEnabled = true);

        // A rewarded ad that fails to show answers false and leaves the pacing as it was.
        var failed = new List<bool>();
        run.Do(() => AdsProvider.ShowRewarded("rv_test", failed.Add));
        run.Step(3);
        Assert.Equal([false], failed);
        Assert.Equal(0f, Read(run, AdsProvider.GetCurrentInterDelayForShow));

        run.Do(() => PelmoraManager.remoteConfig.IsRewardedEnabled = false);
        var off = new List<bool>();
        // Read without a step in between: with rewarded ads disabled the false comes inside the
        // call, whereas the failed display above was given three steps.
        run.Do(() => AdsProvider.ShowRewarded("rv_test", off.Add));
        Assert.Equal([false], off);
        run.Do(() => PelmoraManager.remoteConfig.IsRewardedEnabled = true);

        run.Do(AdsProvider.NoAds);
        Assert.Equal(1, noAds);
        Assert.Equal([false], Request(run));
        // Waits for a rewarded ad to be fetched, then shows that removing ads stops interstitials
        // but leaves rewarded ads on offer.
        run.StepUntil(() => PelmoraAds.rewardedFetched);
        Assert.True(Read(run, () => Pelmora.RewardedAvailable("rv_test")));
    }

    [Fact]
    public void At_one_and_a_half_times_speed_the_countdown_runs_out_in_two_real_seconds()
    {
        using var run = Loaded();
        var results = new List<bool>();
        run.Do(() =>
        {
            Time.TimeScale = 1.5f;
            _ = AdsProvider.TryShowInterstitial("int_test", results.Add);
        });

        // 3 s of game time at 1.5 speed last 2 s of real time: 1.9 s is too early, and 2.05 s
        // covers 3.075 s of game time.
        run.StepSeconds(Countdown / 1.5f - 0.1);
        Assert.Empty(results);
        run.StepSeconds(0.15);
        Assert.Equal([true], results);
    }

    private static PublisherRun Loaded(Action<HouseAdSdk>? ads = null)
    {
        var run = AdsRun.Loaded(Timings, ads);
        // AdsProvider is static, so pacing and subscribers could otherwise carry over from an
        // earlier test.
        run.Do(AdsProvider.Reset);
        return run;
    }

    private static void Timings(JsonObject document)
    {
        // With both start delays at zero the first interstitial is due immediately, and only the
        // two gaps below shape the pacing.
        document.SetAdConfig("after_first_start", 0);
        document.SetAdConfig("after_start", 0);
        document.SetAdConfig("between_interstitial", (int)Between);
        document.SetAdConfig("after_rewarded", (int)AfterRewarded);
    }

    /// <summary>
    /// Returns the answers given inside the call, with no step taken: a list holding false is a
    /// refusal, an empty list a request still pending.
    /// </summary>
    private static List<bool> Request(PublisherRun run)
    {
        var answers = new List<bool>();
        run.Do(() => _ = AdsProvider.TryShowInterstitial("int_test", answers.Add));
        return answers;
    }

    private static T Read<T>(PublisherRun run, Func<T> read)
    {
        // The placeholder is never returned, because run.Do runs the action before it comes back.
        var value = default(T)!;
        run.Do(() => value = read());
        return value;
    }
}
