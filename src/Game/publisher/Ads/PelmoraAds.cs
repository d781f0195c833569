using System.Collections;
using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// The ads of the publisher layer, on the kept object "[Ads]"; all of its state is static. It starts once the
/// remote configuration is in and takes its ad units from it.
/// </summary>
public sealed partial class PelmoraAds : Component
{
    /// <summary>The unit every format uses while the configuration asks for test ads.</summary>
    public const string TestAdUnitId = "house-test-unit";

    public static PelmoraAds? adsInstance;

    public static bool adsSdkInitialized;

    public static bool interstitialFetching;

    public static bool interstitialFetched;

    public static bool _skipStartInterstitialAds;

    public static float fetchRewardDelay;

    public static float fetchInterstitialDelay;

    /// <summary>Game time, in seconds, when the ads started.</summary>
    public static float gameStartTime;

    /// <summary>Game time of the last interstitial start, display or close (a point in time, despite the name).</summary>
    public static float timeSinceLastInterstitial;

    public static float timeSinceLastRewarded;

    /// <summary>Cap of the fetch delay, in seconds.</summary>
    public static float timeBetweenFetch = 35f;

    public static int[]? betweenInterstitialArray;

    public static int interstitalCounter;

    public static float interstitialFetchCount;

    public static float rewardedFetchCount;

    public static Action? CloseInterstitialCallback;

    public static Action<bool>? ShowRewardedCallback;

    public static bool rewarded;

    public static bool rewardedFetching;

    public static bool rewardedFetched;

    public static bool rewardedShowing;

    public static string interstitial_placement = "";

    public static string rewarded_placement = "";

    public static string _bannerAdUnits = "";

    public static string _interstitialAdUnits = "";

    public static string _rewardedVideoAdUnits = "";

    public static bool shouldShowBanner;

    public static bool bannerInitialized;

    public static bool bannerShowing;

    /// <summary>The ad-mediation SDK key, a per-application setting.</summary>
    public static string sdkKey = "";

    /// <summary>Starts the ads: the kept object "[Ads]", the clocks of the pacing rules, and the ads start-up routine.</summary>
    public static void Init()
    {
        var node = new Node("[Ads]");
        Node.KeepAcrossLoads(node);
        adsInstance = node.AddComponent<PelmoraAds>();
        gameStartTime = Time.Now;
        timeSinceLastInterstitial = Time.Now;
        timeSinceLastRewarded = Time.Now;
        adsInstance.StartRoutine(AdsStartupRoutine());
    }

    /// <summary>Waits for the remote configuration, then takes the ad units it gives.</summary>
    private static IEnumerator AdsStartupRoutine()
    {
        yield return new WaitUntil(() => PelmoraRemoteConfig.initialized);
        TakeAdUnits();
    }

    private static void TakeAdUnits()
    {
        if (PelmoraRemoteConfig.adsConfig.test_ads)
        {
            _bannerAdUnits = _interstitialAdUnits = _rewardedVideoAdUnits = TestAdUnitId;
            return;
        }

        var units = PelmoraRemoteConfig.adsInternalSettings;
        _bannerAdUnits = units.banner_id ?? "";
        _interstitialAdUnits = units.interstitial_id ?? "";
        _rewardedVideoAdUnits = units.rewarded_id ?? "";
    }
}
