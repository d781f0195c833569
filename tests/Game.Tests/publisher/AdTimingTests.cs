/*
 * Checks two choices made from remote settings: which country or campaign override changes the ad
 * waits, and whose switch turns the banner on. The timing cases parse one JSON config into the
 * static PelmoraRemoteConfig, apply the overrides in place and compare the four waits. The banner
 * cases build their settings by hand.
 */
using Newtonsoft.Json;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class AdTimingTests
{
    private const string Overrides = """
        {"after_start":90,"between_interstitial":90,"after_rewarded":90,"after_first_start":90,
         "additional_time_settings":[
           {"Countries":{"t1":{"Countries":["de"],"Settings":{"after_start":11}},"t2":{"Countries":["DE","US"],"Settings":{"after_start":12,"after_rewarded":22}},"t3":{"Countries":["DE"],"Settings":{"after_start":13}}},
            "Campaigns":{"Summer":{"between_interstitial":31}}},
           {"Countries":{},"Campaigns":{"":{"after_first_start":41}}}]}
        """;

    /// <summary>
    /// For DE, t1 is passed over because its "de" differs in case; t2 gives 12 and 22, and t3
    /// changes nothing. BIG-SUMMER-2026 matches "Summer" inside it whatever the case, while winter
    /// falls through to the empty campaign name of the second entry.
    /// </summary>
    public static TheoryData<string, string, int[]> Cases => new()
    {
        // after_first_start, after_start, after_rewarded, between_interstitial
        { "DE", "summer_sale", [90, 12, 22, 90] },
        { "de", "", [90, 11, 90, 90] },
        { "FR", "BIG-SUMMER-2026", [90, 90, 90, 31] },
        { "FR", "winter", [41, 90, 90, 90] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_entry_that_matches_wins_and_a_country_beats_a_campaign(string country, string campaign, int[] expected)
    {
        // The update overwrites the shared static config, so each case resets it and parses the
        // JSON afresh.
        PelmoraRemoteConfig.Reset();
        PelmoraRemoteConfig.adsConfig = JsonConvert.DeserializeObject<PelmoraAdsConfig>(Overrides)!;

        PelmoraRemoteConfig.UpdateAdTimingSettings(PelmoraRemoteConfig.adsConfig, campaign, country);

        var config = PelmoraRemoteConfig.adsConfig;
        int[] actual = [config.after_first_start, config.after_start, config.after_rewarded, config.between_interstitial];
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// With defer on, letter case is ignored, "yes" counts as off, and a blank text leaves the
    /// decision to the game's switch.
    /// </summary>
    [Theory]
    [InlineData(true, "TRUE", false, true)]
    [InlineData(true, "False", true, false)]
    [InlineData(true, "yes", false, false)]
    [InlineData(true, " ", true, true)]
    [InlineData(false, "true", false, false)]
    public void The_banner_switch_comes_from_the_ad_internals_only_when_the_game_internals_defer_to_them(bool defer, string adSwitch, bool gameSwitch, bool expected)
    {
        var game = new PelmoraGameInternals { use_banner_version_settings = defer, banner_enabled = gameSwitch };
        var ads = new PelmoraAdsInternals { banner_enabled = adSwitch };

        Assert.Equal(expected, BannerSettingsResolver.Resolve(game, ads));
    }
}
