using Coinmill.Services.Ads;
using Coinmill.Services.Attribution;

namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>The ad source named in the attribution SDK's revenue records.</summary>
    public const string AttributionRevenueSource = "applovin_max_sdk";

    /// <summary>"networks_info" with every network the SDK mediates.</summary>
    public static void SendNetworkSdkInfo() => PelmoraManager.SendEvent("networks_info", PelmoraAdRecords.Networks(Sdk.MediatedNetworks));

    public static void SendWaterfallInfo(string eventName, AdInfo adInfo) =>
        PelmoraManager.SendEvent(eventName, PelmoraAdRecords.Waterfall(adInfo.WaterfallInfo));

    public static void SendWaterfallErrorInfo(string eventName, AdError error) =>
        PelmoraManager.SendEvent(eventName, PelmoraAdRecords.Waterfall(error.WaterfallInfo));

    /// <summary>One impression's revenue, in US dollars, for the attribution SDK.</summary>
    public static void AttributionAdRevenue(AdInfo adInfo) =>
        PelmoraAttribution.Sdk.TrackAdRevenue(new AttributionAdRevenue(AttributionRevenueSource, adInfo.Revenue, "USD", adInfo.NetworkName, adInfo.Placement));

    /// <summary>Also reports every interstitial, rewarded and banner revenue to the host.</summary>
    public static void FirebaseAdsRevenueEvent()
    {
        Sdk.Events(AdFormat.Interstitial).RevenuePaid += ReportRevenueToHost;
        Sdk.Events(AdFormat.Rewarded).RevenuePaid += ReportRevenueToHost;
        Sdk.Events(AdFormat.Banner).RevenuePaid += ReportRevenueToHost;
    }

    public static void ShowMediationDebugger()
    {
        if (PelmoraRemoteConfig.mediation_debugger)
        {
            Sdk.ShowMediationDebugger();
        }
    }

    private static void ReportRevenueToHost(string unit, AdInfo info) =>
        PelmoraPlatformManager.PelmoraJavaFirebase.ReportAdRevenue(info.Format.ToString(), info.Revenue, info.NetworkName, info.AdUnitIdentifier);

    /// <summary>An ad event that carries the SDK's network name, network placement and revenue.</summary>
    internal static void SendNetworkEvent(string eventName, string placement, string context, AdInfo info, bool batchMode = false) =>
        PelmoraManager.SendAdEvent(eventName, placement, info.NetworkName, info.NetworkPlacement, info.Revenue, context, batchMode);
}
