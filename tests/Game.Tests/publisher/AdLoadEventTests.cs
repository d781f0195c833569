/*
 * Follows ads from the start of the SDK through loading, failing, showing and being clicked, and
 * checks the analytics events that come out. The run holds a simulated ad service whose behaviour
 * is set per format before anything loads; time is then stepped until the events have arrived.
 * Fields reduces an event to its placement, context and batch flag for comparison. Context strings
 * are compared character for character, so uneven spacing in them is part of what is checked.
 */
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class AdLoadEventTests
{
    private const string LoadedWaterfall = """[{"network_name":"House","ad_load_state":"Loaded", "latency":"400", "error_code":"", "error_message":""}]""";

    [Fact]
    public void Ads_start_with_the_network_list_then_each_load_reports_its_record_and_waterfall()
    {
        using var run = AdsRun.Loaded();
        // The three app events are filtered out because they are not about ads and would disturb
        // the order. Both fetches come before either load, and each load is followed directly by
        // its waterfall.
        var names = run.EventNames().Where(n => n is not ("app_start" or "app_store" or "fcm_token")).Take(7);
        Assert.Equal(["networks_info", "int_fetch", "rew_fetch", "int_loaded", "waterfall_info_int_loaded", "rew_loaded", "waterfall_info_rew_loaded"], names);

        Assert.Equal("""[{"network": "House", "AdapterVersion": "1.0.0", "SdkVersion": "1.0.0"}]""", run.Events("networks_info")[0].Record.Context());
        // In order: placement, context, batch. A fetch has nothing to tell yet, so the first two
        // are empty.
        Assert.Equal(("", "", true), Fields(run, "int_fetch"));
        Assert.Equal(("", LoadedWaterfall, true), Fields(run, "waterfall_info_rew_loaded"));
        var loaded = run.Events("int_loaded")[0].Record;
        Assert.Equal(("", false, "House", "house_interstitial"), (loaded.Placement(), loaded.Batch(), loaded.GetProperty("ad_network").GetString(), loaded.GetProperty("network_placement_id").GetString()));
        Assert.Equal(
            """{"waterfall_info_name": " House waterfall", "waterfall_info_latency": "400", "network": "House", "ad_unit_identifier": " house-interstitial" , "network_placement":"house_interstitial", "creative_identifier":"house-poster", "placement": "", "revenue_cpm": "0"}""",
            loaded.Context());
        Assert.Equal("", run.Host.CrashKeys["applovin_init"]);
    }

    /// <summary>
    /// Only the banner's failure record is batched, while the waterfall record is batched for all
    /// three formats; that is why batch is a parameter for the first check and a plain true in the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, "int_not_loaded", "waterfall_info_int_not_loaded", false)]
    [InlineData(AdFormat.Rewarded, "rew_not_loaded", "waterfall_info_rew_not_loaded", false)]
    [InlineData(AdFormat.Banner, "banner_not_loaded", "waterfall_info_banner_not_loaded", true)]
    public void A_failed_load_reports_its_error_record_and_the_failed_waterfall(AdFormat format, string failed, string waterfall, bool batch)
    {
        using var run = new PublisherRun(ads: a => a.Behaviour(format).FailLoadWith = AdErrorCode.NetworkTimeout);
        // Waits for the waterfall event, since a load reports its own record first; both are then
        // there to read.
        run.StepUntil(() => run.Events(waterfall).Count > 0, maxSeconds: 10);

        Assert.Equal(("", """{"error_info": "NetworkTimeout: The house network did not answer in time.", "waterfall_info_name": " House waterfall", "waterfall_info_latency": "400" }""", batch), Fields(run, failed));
        Assert.Equal(("", """[{"network_name":"House","ad_load_state":"FailedToLoad", "latency":"400", "error_code":"NetworkTimeout", "error_message":"The house network did not answer in time."}]""", true), Fields(run, waterfall));
    }

    [Fact]
    public void A_paid_and_clicked_interstitial_reports_the_shown_record_with_the_placement_asked_for()
    {
        using var run = AdsRun.Loaded(ads: a => a.Behaviour(AdFormat.Interstitial).Revenue = 0.5);
        run.Do(() =>
        {
            // Puts the start of the game far in the past, so the interstitial is asked for long
            // after it.
            PelmoraAds.gameStartTime = -1000;
            Assert.True(Pelmora.ShowInterstitial("int_level"));
            // Clicked inside the same Do, right after the show, while the ad is still up.
            run.Ads.Click();
        });
        run.Step(2);

        var paid = run.Events("int_paid").Single().Record;
        Assert.Equal(("int_level", false, 0.5), (paid.Placement(), paid.Batch(), paid.GetProperty("revenue").GetDouble()));
        // Revenue times 100000: 0.5 gives 50000, written as a string, whereas the revenue property
        // beside it is a number.
        Assert.Contains("\"revenue_cpm\": \"50000\"", paid.Context(), StringComparison.Ordinal);
        // The click repeats the context of the paid event to the letter, but its own placement
        // field is empty; the asked-for placement is inside the context.
        Assert.Equal(("", paid.Context(), false), Fields(run, "int_clicked"));
        Assert.Contains(new Coinmill.Services.Attribution.AttributionAdRevenue("applovin_max_sdk", 0.5, "USD", "House", "int_level"), run.Attribution.AdRevenue);
        Assert.Contains(run.LogLines, l => l.Text == "Ad revenue 0.5 USD, Interstitial from House on house-interstitial.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_sdk_is_not_up_nothing_is_available_and_every_show_is_refused_at_once(bool never)
    {
        using var run = new PublisherRun(ads: a =>
        {
            a.NeverInitializes = never;
            a.InitializeSeconds = 8;
        });
        // Six seconds are short of the eight that initialising takes, so both rows are in the same
        // state at this point.
        run.StepSeconds(6);
        var results = new List<bool>();
        var closes = 0;
        run.Do(() =>
        {
            Assert.False(Pelmora.RewardedAvailable("rv"));
            Assert.False(Pelmora.InterstitialAvailable("int"));
            // No step follows these calls before the checks, so the callbacks must run inside
            // them: the rewarded one with false, and the close callback even though no
            // interstitial was shown. A caller waiting for either is therefore never left hanging.
            Pelmora.ShowRewarded("rv", results.Add);
            Assert.False(Pelmora.ShowInterstitial("int", () => closes++));
        });
        Assert.Equal([false], results);
        Assert.Equal(1, closes);
        Assert.Empty(run.Events("networks_info", "int_fetch", "rew_start", "int_start", "banner_init"));

        // Ten seconds in all, past the eight: the slow SDK now reports its networks once, the
        // other still nothing.
        run.StepSeconds(4);
        Assert.Equal(never ? 0 : 1, run.Events("networks_info").Count);
    }

    /// <summary>
    /// Reads the first event of that name only. If none was sent the index throws, so a missing
    /// event fails the test here.
    /// </summary>
    private static (string Placement, string Context, bool Batch) Fields(PublisherRun run, string name)
    {
        var record = run.Events(name)[0].Record;
        return (record.Placement(), record.Context(), record.Batch());
    }
}
