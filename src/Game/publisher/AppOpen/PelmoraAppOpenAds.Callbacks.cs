/*
 * Wires the ad SDK's events to the app-open ad's state and reports each step to analytics.
 * StartAppOpen calls InitAppOpen once the remote configuration allows these ads, before the first
 * fetch, so no load result is missed. A load sets the flag that ShowAtStart waits on, a failed
 * load schedules another fetch, and closing the ad fetches the next. Interstitial and rewarded
 * events switch appOpenAdsCanShow, which OnApplicationPause tests before showing an ad on resume.
 */
using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

public sealed partial class PelmoraAppOpenAds
{
    /// <summary>Registers the app-open callbacks, and listens to the interstitial and rewarded ads to stay out of their way.</summary>
    public void InitAppOpen()
    {
        var sdk = PelmoraAds.Sdk;
        var appOpen = sdk.Events(AdFormat.AppOpen);
        appOpen.Loaded += OnAppOpenLoaded;
        appOpen.LoadFailed += OnAppOpenLoadFailed;
        appOpen.Displayed += OnAppOpenDisplayed;
        appOpen.Hidden += OnAppOpenHidden;
        appOpen.RevenuePaid += OnAppOpenRevenuePaid;

        var interstitial = sdk.Events(AdFormat.Interstitial);
        interstitial.RevenuePaid += HoldWhileAnotherAdShows;
        interstitial.Hidden += OnInterstitialHidden;
        var rewarded = sdk.Events(AdFormat.Rewarded);
        rewarded.RevenuePaid += HoldWhileAnotherAdShows;
        rewarded.Hidden += ReleaseAfterAnotherAd;
    }

    public static void AttributionAdRevenue(AdInfo adInfo) => PelmoraAds.AttributionAdRevenue(adInfo);

    public static void SendWaterfallInfo(string eventName, AdInfo adInfo) => PelmoraAds.SendWaterfallInfo(eventName, adInfo);

    public static void SendWaterfallErrorInfo(string eventName, AdError error) => PelmoraAds.SendWaterfallErrorInfo(eventName, error);

    public static void SendNetworkSdkInfo() => PelmoraAds.SendNetworkSdkInfo();

    private void OnAppOpenLoaded(string unit, AdInfo info)
    {
        // A success restarts the back-off, so the next failure waits 2 s again.
        appOpenRetryAttempt = 0;
        appOpenAdLoaded = true;
        PelmoraAds.SendNetworkEvent("appopen_loaded", "", PelmoraAdRecords.Loaded(info), info);
        SendWaterfallInfo("waterfall_info_appopen_loaded", info);
    }

    private void OnAppOpenLoadFailed(string unit, AdError error)
    {
        appopen_placement = "";
        // Counted before the delay is computed, so the first failure gives power 1, not 0.
        appOpenRetryAttempt++;
        appOpenAdLoaded = false;
        PelmoraManager.SendAdEvent("appopen_not_loaded", "", PelmoraAdRecords.Error(error), false);
        SendWaterfallErrorInfo("waterfall_info_appopen_not_loaded", error);
        // Waits 2, 4, 8, 16, 32, then 64 s from the sixth failure in a row on, as the power is
        // capped at LongestRetryPower.
        StartRoutine(FetchAfter(MathF.Pow(2f, Math.Min(LongestRetryPower, appOpenRetryAttempt))));
    }

    private void OnAppOpenDisplayed(string unit, AdInfo info) =>
        PelmoraAds.SendNetworkEvent("appopen_shown", appopen_placement, appopen_placement, info);

    private void OnAppOpenHidden(string unit, AdInfo info)
    {
        PelmoraAds.SendNetworkEvent("appopen_closed", "", PelmoraAdRecords.Shown(appopen_placement, info), info);
        FetchAppOpenAd();
    }

    private void OnAppOpenRevenuePaid(string unit, AdInfo info)
    {
        PelmoraAds.SendNetworkEvent("appopen_paid", appopen_placement, PelmoraAdRecords.Shown(appopen_placement, info), info);
        AttributionAdRevenue(info);
    }

    /// <summary>
    /// The hold begins at the other ad's revenue event and lasts until its Hidden event. It blocks
    /// only the on-resume show; TryShowAppOpenAd itself does not test the flag.
    /// </summary>
    private void HoldWhileAnotherAdShows(string unit, AdInfo info) => appOpenAdsCanShow = false;

    private void ReleaseAfterAnotherAd(string unit, AdInfo info) => appOpenAdsCanShow = true;

    private void OnInterstitialHidden(string unit, AdInfo info)
    {
        appOpenAdsCanShow = true;
        if (appOpenAdsAfterInterstitial)
        {
            // Shows only if an ad is ready; otherwise it returns false and nothing is queued for
            // later.
            TryShowAppOpenAd("after_interstitial");
        }
    }

    private IEnumerator FetchAfter(float seconds)
    {
        yield return new WaitRealSeconds(seconds);
        FetchAppOpenAd();
    }
}
