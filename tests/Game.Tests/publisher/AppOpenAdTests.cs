/*
 * Plays whole publisher runs to check when app-open ads appear: at start, on resume and after an
 * interstitial. Each test sets up a PublisherRun, steps its simulated time, and reads the result
 * from the recorded events and from PelmoraAppOpenAds. The tests cover the normal sequence, the
 * feature switched off, a start that is too slow, and the waits between failed loads.
 */
using System.Text.Json.Nodes;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class AppOpenAdTests
{
    private static void Enabled(JsonObject c)
    {
        var game = c["game_config"]!;
        game["AppOpenAdsEnabled"] = true;
        game["AppOpenAdsOnPauseEnabled"] = true;
        game["AppOpenAdsOnPauseDelay"] = 30;
        game["AppOpenAdsAfterInterstitial"] = true;
    }

    /// <summary>
    /// Keeps the recorded order, so a test can compare the whole life of an ad. Waterfall events
    /// drop out because their names start with another prefix.
    /// </summary>
    private static string[] AppOpenEvents(PublisherRun run) => [.. run.EventNames().Where(n => n.StartsWith("appopen_", StringComparison.Ordinal))];

    [Fact]
    public void The_app_open_ad_shows_once_at_start_then_on_resume_after_its_delay_and_after_an_interstitial()
    {
        using var run = new PublisherRun(config: Enabled);
        run.StepUntil(() => run.ShowingFormat() == AdFormat.AppOpen, maxSeconds: 3);
        Assert.True(PelmoraAppOpenAds.AppOpenAdShownOrSkipped);
        // The ad has to stay up a little over two seconds first, since CloseAd asserts that the
        // close is accepted.
        run.StepSeconds(2.1);
        run.CloseAd();
        run.Step();
        // The last fetch is the next ad being loaded as soon as this one has closed.
        Assert.Equal(["appopen_fetch", "appopen_loaded", "appopen_start", "appopen_shown", "appopen_paid", "appopen_closed", "appopen_fetch"], AppOpenEvents(run));
        Assert.StartsWith("""[{"network_name":"House","ad_load_state":"Loaded",""", run.Events("waterfall_info_appopen_loaded")[0].Record.Context());
        var start = run.Events("appopen_start").Single().Record;
        Assert.Equal(("app_start", "app_start", false), (start.Placement(), start.Context(), start.Batch()));
        Assert.StartsWith("""{"placement": " app_start", "network": "House", "ad_unit_identifier": " house-app-open" ,""", run.Events("appopen_closed").Single().Record.Context());

        // The start ad does not hold back the first resume, which shows an ad only a second later.
        // That ad does start the 30 s delay, so the second resume, about a second after its close,
        // adds no appopen_start.
        run.StepSeconds(1);
        Resume(run);
        Assert.Equal("app_pause", run.Events("appopen_start")[1].Record.Placement());
        run.StepSeconds(2.1);
        run.CloseAd();
        run.StepSeconds(1);
        Resume(run);
        Assert.Equal(2, run.Events("appopen_start").Count);

        // Away from the screen while an interstitial shows, the delay long over: no app-open ad on the way back,
        // one when the interstitial closes.
        run.StepSeconds(31);
        run.Do(() =>
        {
            // Moves the start of the game far into the past, so the start wait for interstitials
            // is already over.
            PelmoraAds.gameStartTime = -1000;
            Assert.True(Pelmora.ShowInterstitial("int_break"));
        });
        run.Step(2);
        Resume(run);
        Assert.Equal(2, run.Events("appopen_start").Count);
        run.StepSeconds(2.1);
        run.CloseAd();
        run.Step();
        Assert.Equal("after_interstitial", run.Events("appopen_start")[2].Record.Placement());
    }

    [Fact]
    public void Switched_off_there_is_no_app_open_ad_at_start_on_resume_or_after_an_interstitial()
    {
        using var run = AdsRun.Loaded();
        run.Do(() =>
        {
            PelmoraAds.gameStartTime = -1000;
            Pelmora.ShowInterstitial("int_break");
        });
        run.StepSeconds(2.1);
        run.CloseAd();
        Resume(run);
        run.StepSeconds(3);
        Assert.Empty(AppOpenEvents(run));
        // The flag is also set when nothing was shown, so code that waits for the start ad can go
        // on.
        Assert.True(PelmoraAppOpenAds.AppOpenAdShownOrSkipped);
    }

    /// <summary>
    /// The first row makes the ad load slowly with a quick consent answer; the second loads quickly
    /// but holds the consent answer back for 300 frames. Either delay alone must be enough to drop
    /// the start show.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 1)]
    [InlineData(0.4f, 300)]
    public void The_watchdogs_give_up_the_start_show_when_the_first_load_or_the_layer_is_too_slow(float loadSeconds, int consentFrames)
    {
        using var run = new PublisherRun(config: Enabled, ads: a => a.Behaviour(AdFormat.AppOpen).LoadSeconds = loadSeconds, configure: h => h.AnswerDelayFrames = consentFrames);
        run.StepSeconds(10);

        Assert.Empty(run.Events("appopen_start"));
        Assert.True(PelmoraAppOpenAds.AppOpenAdShownOrSkipped);
        Assert.Null(run.ShowingFormat());
    }

    [Fact]
    public void Failed_app_open_loads_back_off_from_2_s_doubling_up_to_64_s()
    {
        using var run = new PublisherRun(config: Enabled, ads: a =>
        {
            a.Behaviour(AdFormat.AppOpen).FailLoadWith = AdErrorCode.NoFill;
            // With instant loads, the time between two failures is the retry wait alone.
            a.Behaviour(AdFormat.AppOpen).LoadSeconds = 0;
        });
        var failures = new List<double>();
        run.Ads.Events(AdFormat.AppOpen).LoadFailed += (_, _) => failures.Add(run.RealNow);
        run.FrameTime = 0.05f;
        // Eight failures give seven gaps, which add up to 2+4+8+16+32+64+64 = 190 s, within the
        // 250 s allowed.
        run.StepUntil(() => failures.Count == 8, maxSeconds: 250);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));
        var failed = run.Events("appopen_not_loaded")[0].Record;
        Assert.Equal(("", false), (failed.Placement(), failed.Batch()));
        Assert.NotEmpty(run.Events("waterfall_info_appopen_not_loaded"));
    }

    /// <summary>
    /// Sends the pause and the return within one frame, then steps once so that an ad started by
    /// the return can be seen.
    /// </summary>
    private static void Resume(PublisherRun run)
    {
        run.Runtime.BroadcastPause(true);
        run.Runtime.BroadcastPause(false);
        run.Step();
    }
}
