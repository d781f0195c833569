using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

/// <summary>
/// The ads of the publisher layer, on the kept object "[Ads]"; all of its state is static. Once the remote
/// configuration is in it starts the mediation SDK, keeps one interstitial and one rewarded ad loaded, paces the
/// interstitials, shows ads on request and reports every step of each ad's life as an analytics event.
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

    private static IAdMediationSdk? _sdk;

    /// <summary>The ad-mediation SDK the ads run on; given by <see cref="PelmoraConfig.Connect"/>.</summary>
    public static IAdMediationSdk Sdk =>
        _sdk ?? throw new InvalidOperationException("The ads have no mediation SDK: call PelmoraConfig.Connect before the run starts.");

    /// <summary>The SDK has told of its start and still reports itself started.</summary>
    private static bool SdkUp => adsSdkInitialized && _sdk is { IsInitialized: true };

    private static float Now => Time.Now;

    public static void Connect(IAdMediationSdk sdk) => _sdk = sdk;

    /// <summary>Starts the ads: the kept object "[Ads]", the clocks of the pacing rules, and the ads start-up routine.</summary>
    public static void Init()
    {
        var node = new Node("[Ads]");
        Node.KeepAcrossLoads(node);
        adsInstance = node.AddComponent<PelmoraAds>();
        gameStartTime = Now;
        timeSinceLastInterstitial = Now;
        timeSinceLastRewarded = Now;
        adsInstance.StartRoutine(AdsStartupRoutine());
    }

    /// <summary>
    /// Waits for the configuration, starts the SDK and waits for it (for ever, if it never comes up), then for the
    /// layer; then the formats the configuration allows begin to load.
    /// </summary>
    private static IEnumerator AdsStartupRoutine()
    {
        yield return new WaitUntil(() => PelmoraRemoteConfig.initialized);
        TakeAdUnits();

        Sdk.Initialized += OnSdkInitialized;
        Sdk.SetSdkKey(sdkKey);
        Sdk.Initialize();
        yield return new WaitUntil(() => SdkUp);

        PelmoraManager.CrashlyticsCustomKey("applovin_init", "");
        yield return new WaitUntil(() => PelmoraManager.initialized);

        ShowMediationDebugger();
        SendNetworkSdkInfo();
        var internals = PelmoraRemoteConfig.gameInternalSettings;
        if (internals.interstitial_enabled && !PelmoraManager.noAds)
        {
            RegisterInterstitialCallbacks();
            StartFetchInterstitial();
        }

        // The ad-free purchase leaves rewarded ads on.
        if (internals.rewarded_enabled)
        {
            RegisterRewardedCallbacks();
            StartFetchRewarded();
        }

        if (IsBannerEnabled() && !PelmoraManager.noAds)
        {
            bannerInitialized = true;
            if (shouldShowBanner)
            {
                ShowBanner();
            }
        }

        betweenInterstitialArray = PelmoraRemoteConfig.adsConfig.between_interstitial_array;
        if (internals.firebase_ads_events_enabled)
        {
            FirebaseAdsRevenueEvent();
        }
    }

    private static void OnSdkInitialized() => adsSdkInitialized = true;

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
