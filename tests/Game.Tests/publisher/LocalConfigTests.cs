/*
 * Checks which settings a run ends up with when no server address is given: the coded defaults,
 * the built-in copy laid over them, and a cached document laid over both. Each test fills an
 * in-memory data folder or leaves it out, starts a `PublisherRun` on it, steps until
 * `Pelmora.initialized`, then reads the static `Pelmora`, `PelmoraAds` and `PelmoraRemoteConfig`
 * members. The cache has to be written before the run is constructed.
 */
using System.Text;
using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class LocalConfigTests
{
    /// <summary>
    /// The game id and version are part of the name, so a document stored under another version's
    /// name is not the one these tests supply.
    /// </summary>
    private static string CacheName => $"GameConfig_{PublisherRun.GameId}_{PublisherRun.Version}";

    [Fact]
    public void With_no_server_and_no_cache_the_built_in_copy_gives_the_ad_units_and_no_request_is_made()
    {
        var http = new CountingHttp();
        using var run = new PublisherRun(http: http);
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);
        run.Step();

        Assert.Equal(("house-banner", "house-interstitial", "house-rewarded"), (PelmoraAds._bannerAdUnits, PelmoraAds._interstitialAdUnits, PelmoraAds._rewardedVideoAdUnits));
        Assert.Equal("house-app-open", Pelmora.remoteConfig.AppOpenAdUnitId);
        Assert.Equal(new RemoteGameConfig().LevelData, Pelmora.remoteConfig.LevelData);
        Assert.Equal(0, http.Requests);
    }

    [Fact]
    public void Without_a_built_in_copy_the_coded_defaults_stay()
    {
        using var run = new PublisherRun(builtIn: false);
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);
        run.Step();

        Assert.Equal("", PelmoraAds._bannerAdUnits);
        Assert.Contains(run.LogLines, l => l.Text == "Embedded GameConfig for version 1.2.3 not found");
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The fr-FR culture writes decimals with a comma, so 2.5 arrives intact only if parsing
    /// ignores the current culture.
    /// </summary>
    [Fact]
    public void A_cached_document_with_a_bad_member_and_a_missing_section_applies_the_rest_over_the_built_in_copy()
    {
        using var culture = new CultureScope("fr-FR");
        var data = new MemoryDataFolder();
        data.WriteAtomic(CacheName, Encoding.UTF8.GetBytes("""
            {"GAME_CONFIG":{"RatePopupShowDelay":"soon","InterRewardMultiplier":2.5,"DoubleMoneyDuration":75},
             "ad_internals":{"banner_id":"cached-banner","banner_enabled":"TRUE"},
             "internals":{"banner_enabled":false,"use_banner_version_settings":true},
             "debug":true,"gdpr":"True","version":"7.0","unknown_key":1}
            """));

        using var run = new PublisherRun(data);
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);

        // "soon" is no number, so `RatePopupShowDelay` stays at 280 and logs one error, while its
        // neighbours 2.5 and 75 still apply.
        Assert.Equal((280f, 2.5f, 75), (Pelmora.remoteConfig.RatePopupShowDelay, Pelmora.remoteConfig.InterRewardMultiplier, Pelmora.remoteConfig.DoubleMoneyDuration));
        Assert.Single(run.Errors, e => e.Contains("RatePopupShowDelay", StringComparison.Ordinal));
        Assert.Equal("cached-banner", PelmoraRemoteConfig.adsInternalSettings.banner_id);
        // The two sections disagree: `ad_internals` has the string "TRUE", `internals` has false.
        // With `use_banner_version_settings` on, the result must be true, which also needs the
        // string read without regard to case.
        Assert.True(PelmoraRemoteConfig.GetBannerSettings());
        Assert.Equal(90, PelmoraRemoteConfig.adsConfig.after_start);
        Assert.True(PelmoraRemoteConfig.debug && PelmoraRemoteConfig.gdpr);
        // The document's "7.0" must reach neither the configuration's version nor the app version.
        Assert.Equal("", PelmoraRemoteConfig.version);
        Assert.Equal(PublisherRun.Version, Pelmora.appVersion);
    }

    [Fact]
    public void A_reader_made_before_the_configuration_arrives_keeps_the_defaults()
    {
        var data = new MemoryDataFolder();
        data.WriteAtomic(CacheName, Encoding.UTF8.GetBytes("""{"game_config":{"DoubleMoneyDuration":75}}"""));
        using var run = new PublisherRun(data);
        // Taken before initialization, this keeps 60 even after the cached 75 is applied, so
        // callers must read `Pelmora.remoteConfig` again afterwards. The lower-case `game_config`
        // section is accepted just like `GAME_CONFIG` above.
        var early = Pelmora.remoteConfig;
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);

        Assert.Equal(60, early.DoubleMoneyDuration);
        Assert.Equal(75, Pelmora.remoteConfig.DoubleMoneyDuration);
    }
}
