using Coinmill.Engine;

namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    public const string FirstInstallationKey = "firstInstallation";

    /// <summary>
    /// Whether an interstitial may show now: the SDK is up, none is loading, the placement is allowed, and the
    /// time rule holds (all on game time, in whole seconds of the ad timings).
    /// </summary>
    public static bool ShouldShowinterstitial(string placement) =>
        SdkUp && !interstitialFetching && !DontShowAdsByPlacement(placement) && CheckingInterstitalTimeIntervals();

    /// <summary>
    /// The start rule until the first interstitial (or a late enough rewarded ad), then the between rule: the gap
    /// since the last interstitial and the gap since the last rewarded ad.
    /// </summary>
    public static bool CheckingInterstitalTimeIntervals()
    {
        var now = Now;
        if (!_skipStartInterstitialAds)
        {
            return now - gameStartTime >= TimeAfterStart();
        }

        var config = PelmoraRemoteConfig.adsConfig;
        return now - timeSinceLastInterstitial >= BetweenInterstitials(interstitalCounter, config.between_interstitial)
            && now - timeSinceLastRewarded >= config.after_rewarded;
    }

    /// <summary>The first-run wait while no interstitial has ever shown and it is set above 0; the usual one otherwise.</summary>
    public static int TimeAfterStart()
    {
        var config = PelmoraRemoteConfig.adsConfig;
        return IsFirstGameInstallation() && config.after_first_start > 0 ? config.after_first_start : config.after_start;
    }

    public static bool IsFirstGameInstallation() => Runtime.RequireCurrent().Prefs.GetInt(FirstInstallationKey, 0) == 0;

    /// <summary>The n-th gap of the list (counting from 1) while the list lasts; the default after it.</summary>
    public static int BetweenInterstitials(int adsCounter, int timeBetweenInterstitial) =>
        betweenInterstitialArray is { } gaps && adsCounter >= 1 && gaps.Length >= adsCounter
            ? gaps[adsCounter - 1]
            : timeBetweenInterstitial;

    /// <summary>True when the first entry for this exact placement has a status other than "on".</summary>
    public static bool DontShowAdsByPlacement(string placement) =>
        FindAdsPlacement(placement) is { } entry && entry.status != nameof(remotePlacmentStatus.on);

    public static PelmoraAdsPlacments? FindAdsPlacement(string placement) =>
        PelmoraRemoteConfig.adsPlacmentSettings?.FirstOrDefault(p => p is not null && p.placement == placement);

    private static void MarkInstallationUsed()
    {
        var prefs = Runtime.RequireCurrent().Prefs;
        prefs.SetInt(FirstInstallationKey, 1);
        prefs.Save();
    }
}
