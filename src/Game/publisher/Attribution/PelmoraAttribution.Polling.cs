using System.Collections;
using System.Text.Json;
using Coinmill.Engine;
using Coinmill.Services.Attribution;

namespace PelmoraSpace;

public sealed partial class PelmoraAttribution
{
    private const float FirstPollSeconds = 5f;
    private const float PollStepSeconds = 5f;
    private const float LongestPollSeconds = 30f;

    /// <summary>
    /// Polls for the install attribution on real time, 5, 10, 20, 35, 55, 80 and 110 s after the start and then
    /// every 30 s, until there is one. One already reported in an earlier run (same network) is not sent again.
    /// </summary>
    public static IEnumerator TryToGettAttribution()
    {
        var tryCount = 0;
        var wait = FirstPollSeconds;
        var found = false;
        yield return new WaitRealSeconds(FirstPollSeconds);
        while (!found)
        {
            if (Sdk.GetAttribution() is { } attribution)
            {
                found = true;
                if (PelmoraManager.source != attribution.Network)
                {
                    SendAttributionToPelmora(attribution, tryCount);
                }
            }

            tryCount++;
            yield return new WaitRealSeconds(wait);
            if (wait < LongestPollSeconds)
            {
                wait += PollStepSeconds;
            }
        }
    }

    /// <summary>
    /// Stores the attribution's source, campaign and creative, taken from the social network's install referrer
    /// when there is one; then reports the raw attribution and lets the campaign's ad timings apply.
    /// </summary>
    public static void SendAttributionToPelmora(AttributionInfo attribution, int tryCount)
    {
        var adid = Sdk.GetAdid();
        if (string.IsNullOrEmpty(attribution.FbInstallReferrer))
        {
            PelmoraManager.SendAttribution(attribution.Network, attribution.Campaign, attribution.Creative, attribution.TrackerToken, adid, attribution.Adgroup);
        }
        else
        {
            if (ReadReferrer(attribution.FbInstallReferrer) is not { } referrer)
            {
                return;
            }

            var platform = referrer.fb_install_referrer_publisher_platform ?? "";
            var source = platform == "unknown" ? "fb_unknown" : platform;
            PelmoraManager.SendAttribution(source, referrer.fb_install_referrer_campaign_group_name ?? "", referrer.fb_install_referrer_adgroup_name ?? "", attribution.TrackerToken, adid, attribution.Adgroup);
        }

        var raw = new AttributionRawData
        {
            adid = adid,
            network = attribution.Network,
            adgroup = attribution.Adgroup,
            campaign = attribution.Campaign,
            creative = attribution.Creative,
            clickLabel = attribution.ClickLabel,
            trackerName = attribution.TrackerName,
            trackerToken = attribution.TrackerToken,
            costType = attribution.CostType,
            costAmount = attribution.CostAmount ?? 0,
            costCurrency = attribution.CostCurrency,
            fbInstallReferrer = attribution.FbInstallReferrer,
            tryCount = tryCount,
        };
        PelmoraManager.SendEvent("conversion_data", PelmoraJson.Write(raw));
        PelmoraRemoteConfig.UpdateAdTimingSettings(PelmoraRemoteConfig.adsConfig, attribution.Campaign, PelmoraRemoteConfig.country);
    }

    /// <summary>Asks for the SDK's device id every 500 ms of real time until it has one, then keeps it.</summary>
    private static async Task WaitForDeviceId()
    {
        var id = Sdk.GetAdid();
        while (string.IsNullOrEmpty(id))
        {
            if (!await Wait.RealSeconds(0.5f))
            {
                return;
            }

            id = Sdk.GetAdid();
        }

        PelmoraManager.externalDeviceId = id;
    }

    private static FbInstallReferrerData? ReadReferrer(string text)
    {
        try
        {
            return PelmoraJson.Read<FbInstallReferrerData>(System.Text.Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
