using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>Real seconds between the ads being ready and the banner coming up.</summary>
    public const float BannerShowDelaySeconds = 5f;

    private static bool _bannerCallbacksRegistered;

    /// <summary>Asks for the banner: nothing while ad-free; before the ads can make it, the ask is remembered.</summary>
    public static void ShowBanner()
    {
        if (PelmoraManager.noAds)
        {
            return;
        }

        if (bannerInitialized)
        {
            adsInstance?.StartRoutine(BannerRoutine());
        }
        else
        {
            shouldShowBanner = true;
        }
    }

    /// <summary>Takes a showing banner away, or takes back a remembered ask for one.</summary>
    public static void HideBanner()
    {
        if (bannerInitialized && bannerShowing)
        {
            PelmoraManager.SendAdEvent("banner_hide", "", "", true);
            bannerShowing = false;
            Sdk.HideBanner(_bannerAdUnits);
        }
        else
        {
            shouldShowBanner = false;
        }
    }

    public static void StopBannerAutoRefresh()
    {
        if (bannerInitialized && bannerShowing)
        {
            Sdk.StopBannerAutoRefresh(_bannerAdUnits);
        }
    }

    public static void StartBannerAutoRefresh()
    {
        if (bannerInitialized && bannerShowing)
        {
            Sdk.StartBannerAutoRefresh(_bannerAdUnits);
        }
    }

    public static bool IsBannerEnabled() => PelmoraRemoteConfig.GetBannerSettings();

    /// <summary>Waits for the layer and the SDK, then 5 s of real time, then makes and shows the banner once.</summary>
    private static IEnumerator BannerRoutine()
    {
        yield return new WaitUntil(() => PelmoraManager.initialized && SdkUp);
        yield return new WaitRealSeconds(BannerShowDelaySeconds);
        if (string.IsNullOrEmpty(_bannerAdUnits) || bannerShowing || PelmoraManager.noAds)
        {
            yield break;
        }

        if (!_bannerCallbacksRegistered)
        {
            _bannerCallbacksRegistered = true;
            var events = Sdk.Events(AdFormat.Banner);
            events.RevenuePaid += OnBannerRevenuePaid;
            events.LoadFailed += OnBannerLoadFailed;
            events.Clicked += OnBannerClicked;
        }

        PelmoraManager.SendAdEvent("banner_init", "", "", true);
        Sdk.CreateBanner(_bannerAdUnits, BannerPosition.BottomCenter);
        Sdk.SetBannerBackgroundColor(_bannerAdUnits, Color.White);
        bannerShowing = true;
        shouldShowBanner = false;
        Sdk.ShowBanner(_bannerAdUnits);
    }

    /// <summary>Each banner impression with revenue: "banner_shown" and "banner_paid" together.</summary>
    private static void OnBannerRevenuePaid(string unit, AdInfo info)
    {
        SendNetworkEvent("banner_shown", "banner", "", info, batchMode: true);
        SendNetworkEvent("banner_paid", "banner", PelmoraAdRecords.Banner(info), info);
        AttributionAdRevenue(info);
    }

    private static void OnBannerLoadFailed(string unit, AdError error)
    {
        PelmoraManager.SendAdEvent("banner_not_loaded", "", PelmoraAdRecords.Error(error), true);
        SendWaterfallErrorInfo("waterfall_info_banner_not_loaded", error);
    }

    private static void OnBannerClicked(string unit, AdInfo info) =>
        SendNetworkEvent("banner_clicked", "", PelmoraAdRecords.Banner(info), info, batchMode: true);
}
