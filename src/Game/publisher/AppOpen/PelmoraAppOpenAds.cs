using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

/// <summary>
/// The app-open ad, on the kept object "[PelmoraAppOpenAds]": shown once at start, again when the game comes back
/// from the background, and after an interstitial closes, each as the remote configuration allows. Watchdogs give
/// up the start show when the layer or the first load is slow.
/// </summary>
public sealed partial class PelmoraAppOpenAds : Component
{
    public const string ObjectName = "[PelmoraAppOpenAds]";

    /// <summary>Tests of a watchdog, one a second of real time, before it stops what it watches.</summary>
    public const int WatchdogAttempts = 3;

    /// <summary>The longest back-off after failed loads is 2 to this power, in seconds.</summary>
    public const int LongestRetryPower = 6;

    public bool adsSdkInitialized;

    public string appopen_placement = "";

    public string? appOpenAdUnits;

    public int appOpenRetryAttempt;

    public bool appOpenAdLoaded;

    /// <summary>Game time before which no on-resume ad shows.</summary>
    public float appOpenAdsOnPauseNextTime;

    /// <summary>False while an interstitial or rewarded ad is on screen.</summary>
    public bool appOpenAdsCanShow = true;

    public bool appOpenAdsEnabled;

    public bool appOpenAdsOnPauseEnabled;

    public bool appOpenAdsAfterInterstitial;

    /// <summary>Seconds of play between two on-resume ads.</summary>
    public int appOpenAdsOnPauseDelay;

    public Routine? initRoutine;

    public Routine? waitAndShowAppOpenAd;

    /// <summary>The start-time ad has been shown or given up.</summary>
    public static bool AppOpenAdShownOrSkipped { get; private set; }

    /// <summary>The load hook after the first scene: the kept object with the component.</summary>
    public static void Initialize()
    {
        var node = new Node(ObjectName);
        Node.KeepAcrossLoads(node);
        node.AddComponent<PelmoraAppOpenAds>();
    }

    public static void Reset() => AppOpenAdShownOrSkipped = false;

    /// <summary>Shows a loaded app-open ad now, unless ad-free; false when there is none to show.</summary>
    public bool TryShowAppOpenAd(string placement)
    {
        if (PelmoraManager.noAds || string.IsNullOrEmpty(appOpenAdUnits) || !PelmoraAds.Sdk.IsReady(AdFormat.AppOpen, appOpenAdUnits))
        {
            return false;
        }

        appopen_placement = placement;
        PelmoraManager.SendAdEvent("appopen_start", placement, placement, false);
        PelmoraAds.Sdk.Show(AdFormat.AppOpen, appOpenAdUnits, "");
        return true;
    }

    public void FetchAppOpenAd()
    {
        PelmoraAds.Sdk.Load(AdFormat.AppOpen, appOpenAdUnits ?? "");
        PelmoraManager.SendAdEvent("appopen_fetch", "", "", true);
    }

    protected override void Start() => initRoutine = StartRoutine(StartAppOpen());

    /// <summary>On resume, when allowed and no other ad is on screen, at most once per stretch of play.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !adsSdkInitialized || !appOpenAdsEnabled || !appOpenAdsOnPauseEnabled || !appOpenAdsCanShow || Time.Now <= appOpenAdsOnPauseNextTime)
        {
            return;
        }

        appOpenAdsOnPauseNextTime = Time.Now + appOpenAdsOnPauseDelay;
        TryShowAppOpenAd("app_pause");
    }

    private IEnumerator StartAppOpen()
    {
        PelmoraAds.Sdk.Initialized += OnSdkInitialized;

        // A start that came before this object heard of it still counts.
        adsSdkInitialized |= PelmoraAds.Sdk.IsInitialized;
        StartRoutine(Watchdog(() => PelmoraManager.initialized, () => initRoutine));
        yield return new WaitUntil(() => PelmoraManager.initialized);

        var config = PelmoraManager.remoteConfig;
        appOpenAdUnits = config.AppOpenAdUnitId;
        appOpenAdsEnabled = config.AppOpenAdsEnabled;
        appOpenAdsOnPauseEnabled = config.AppOpenAdsOnPauseEnabled;
        appOpenAdsOnPauseDelay = config.AppOpenAdsOnPauseDelay;
        appOpenAdsAfterInterstitial = config.AppOpenAdsAfterInterstitial;
        if (PelmoraManager.noAds || !appOpenAdsEnabled)
        {
            AppOpenAdShownOrSkipped = true;
            yield break;
        }

        InitAppOpen();
        yield return new WaitUntil(() => adsSdkInitialized);
        waitAndShowAppOpenAd = StartRoutine(ShowAtStart());
    }

    private IEnumerator ShowAtStart()
    {
        FetchAppOpenAd();
        StartRoutine(Watchdog(() => appOpenAdLoaded, () => waitAndShowAppOpenAd));
        yield return new WaitUntil(() => appOpenAdLoaded);
        TryShowAppOpenAd("app_start");
        AppOpenAdShownOrSkipped = true;
    }

    /// <summary>
    /// Tests the condition at 0, 1 and 2 s of real time; unless it held at one of them, stops the watched routine
    /// at 3 s, even when the condition has turned true since but the routine is still waiting further on.
    /// </summary>
    private IEnumerator Watchdog(Func<bool> condition, Func<Routine?> watched)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (attempt >= WatchdogAttempts)
            {
                if (watched() is { IsRunning: true } routine)
                {
                    StopRoutine(routine);
                }

                AppOpenAdShownOrSkipped = true;
                yield break;
            }

            if (condition())
            {
                yield break;
            }

            yield return new WaitRealSeconds(1f);
        }
    }

    private void OnSdkInitialized() => adsSdkInitialized = true;
}
