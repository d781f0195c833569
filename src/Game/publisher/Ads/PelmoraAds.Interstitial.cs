using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>Real seconds added to the fetch delay for each load attempt since the last success.</summary>
    private const float FetchDelayStep = 5f;

    public static bool InterstitialReady() => SdkUp && Sdk.IsReady(AdFormat.Interstitial, _interstitialAdUnits);

    public static bool InterstitialAvailable(string placement) => SdkUp && ShouldShowinterstitial(placement) && InterstitialReady();

    /// <summary>
    /// Shows an interstitial when the pacing allows one and one is ready, and answers true; <paramref name="onClose"/>
    /// then runs when it closes or fails to display. Otherwise it runs at once and the answer is false; an empty
    /// waterfall at an allowed moment is reported as "int_nofill".
    /// </summary>
    public static bool ShowInterstitial(string placement, Action? onClose)
    {
        if (SdkUp && !PelmoraManager.noAds && ShouldShowinterstitial(placement))
        {
            if (InterstitialReady())
            {
                CloseInterstitialCallback = onClose;
                interstitial_placement = placement;
                PelmoraManager.SendAdEvent("int_start", placement, placement, false);
                _skipStartInterstitialAds = true;
                MarkInstallationUsed();
                interstitialFetched = false;
                Sdk.Show(AdFormat.Interstitial, _interstitialAdUnits, placement);
                timeSinceLastInterstitial = Now;
                interstitalCounter++;
                return true;
            }

            PelmoraManager.SendAdEvent("int_nofill", placement, placement, true);
        }

        onClose?.Invoke();
        return false;
    }

    /// <summary>Starts a load unless there is no unit or one is loaded or loading already.</summary>
    public static void FetchInterstitial()
    {
        if (string.IsNullOrEmpty(_interstitialAdUnits) || interstitialFetched || interstitialFetching)
        {
            return;
        }

        interstitialFetchCount++;
        interstitialFetching = true;
        PelmoraManager.SendAdEvent("int_fetch", "", "", true);
        Sdk.Load(AdFormat.Interstitial, _interstitialAdUnits);
    }

    /// <summary>
    /// Fetches until an interstitial is loaded, waiting 5 s more for each attempt since the last success. Once the
    /// wait has reached the cap it stays there for the rest of the run.
    /// </summary>
    public static IEnumerator FetchInterstitialRoutine()
    {
        while (!interstitialFetched)
        {
            if (fetchInterstitialDelay < timeBetweenFetch)
            {
                fetchInterstitialDelay = FetchDelayStep * interstitialFetchCount;
            }

            yield return new WaitRealSeconds(fetchInterstitialDelay);
            FetchInterstitial();
        }
    }

    private static void StartFetchInterstitial() => adsInstance?.StartRoutine(FetchInterstitialRoutine());

    private static void RegisterInterstitialCallbacks()
    {
        var events = Sdk.Events(AdFormat.Interstitial);
        events.Loaded += OnInterstitialLoaded;
        events.LoadFailed += OnInterstitialLoadFailed;
        events.DisplayFailed += OnInterstitialDisplayFailed;
        events.Displayed += OnInterstitialDisplayed;
        events.Hidden += OnInterstitialHidden;
        events.RevenuePaid += OnInterstitialRevenuePaid;
        events.Clicked += OnInterstitialClicked;
    }

    private static void OnInterstitialLoaded(string unit, AdInfo info)
    {
        interstitialFetching = false;
        interstitialFetched = true;
        interstitialFetchCount = 0;
        SendNetworkEvent("int_loaded", "", PelmoraAdRecords.Loaded(info), info);
        SendWaterfallInfo("waterfall_info_int_loaded", info);
    }

    private static void OnInterstitialLoadFailed(string unit, AdError error)
    {
        interstitialFetching = false;
        interstitialFetched = false;
        PelmoraManager.SendAdEvent("int_not_loaded", "", PelmoraAdRecords.Error(error), false);
        SendWaterfallErrorInfo("waterfall_info_int_not_loaded", error);
        interstitial_placement = "";
    }

    private static void OnInterstitialDisplayFailed(string unit, AdError error, AdInfo info)
    {
        RunCloseInterstitialCallback();
        interstitialFetching = false;
        interstitialFetched = false;
        StartFetchInterstitial();
    }

    private static void OnInterstitialDisplayed(string unit, AdInfo info)
    {
        timeSinceLastInterstitial = Now;
        SendNetworkEvent("int_shown", interstitial_placement, interstitial_placement, info);
    }

    private static void OnInterstitialHidden(string unit, AdInfo info)
    {
        RunCloseInterstitialCallback();
        SendNetworkEvent("int_closed", "", PelmoraAdRecords.Shown(interstitial_placement, info), info);
        timeSinceLastInterstitial = Now;
        StartFetchInterstitial();
    }

    private static void OnInterstitialRevenuePaid(string unit, AdInfo info)
    {
        SendNetworkEvent("int_paid", interstitial_placement, PelmoraAdRecords.Shown(interstitial_placement, info), info);
        AttributionAdRevenue(info);
    }

    private static void OnInterstitialClicked(string unit, AdInfo info) =>
        SendNetworkEvent("int_clicked", "", PelmoraAdRecords.Shown(interstitial_placement, info), info);

    private static void RunCloseInterstitialCallback()
    {
        var callback = CloseInterstitialCallback;
        CloseInterstitialCallback = null;
        callback?.Invoke();
    }
}
