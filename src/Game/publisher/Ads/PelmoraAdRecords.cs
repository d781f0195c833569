using System.Globalization;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

/// <summary>
/// The context texts of the ad events. Spacing, key order and the doubled "placement" key are part of the
/// format the publisher reads and stay exactly so; every value is escaped, so no text can break the record.
/// </summary>
public static class PelmoraAdRecords
{
    /// <summary>The revenue as the records carry it: 100 000 times the revenue in US dollars.</summary>
    public static string RevenueCpm(double revenue) => (revenue * 100 * 1000).ToString(CultureInfo.InvariantCulture);

    public static string Loaded(AdInfo info) =>
        "{\"waterfall_info_name\": \" " + E(info.WaterfallInfo?.Name) + "\", \"waterfall_info_latency\": \"" + Millis(info.WaterfallInfo?.LatencyMillis)
        + "\", \"network\": \"" + E(info.NetworkName) + "\", \"ad_unit_identifier\": \" " + E(info.AdUnitIdentifier)
        + "\" , \"network_placement\":\"" + E(info.NetworkPlacement) + "\", \"creative_identifier\":\"" + E(info.CreativeIdentifier)
        + "\", \"placement\": \"" + E(info.Placement) + "\", \"revenue_cpm\": \"" + RevenueCpm(info.Revenue) + "\"}";

    /// <summary>The shown record: the placement the game asked for, then the SDK's own under the same key.</summary>
    public static string Shown(string askedPlacement, AdInfo info) =>
        "{\"placement\": \" " + E(askedPlacement) + "\", \"network\": \"" + E(info.NetworkName) + "\", \"ad_unit_identifier\": \" " + E(info.AdUnitIdentifier)
        + "\" , \"network_placement\":\"" + E(info.NetworkPlacement) + "\", \"creative_identifier\":\"" + E(info.CreativeIdentifier)
        + "\", \"placement\": \"" + E(info.Placement) + "\", \"revenue_cpm\": \"" + RevenueCpm(info.Revenue) + "\"}";

    public static string Banner(AdInfo info) =>
        "{\"network\": \"" + E(info.NetworkName) + "\", \"ad_unit_identifier\": \" " + E(info.AdUnitIdentifier)
        + "\" , \"network_placement\":\"" + E(info.NetworkPlacement) + "\", \"creative_identifier\":\"" + E(info.CreativeIdentifier)
        + "\", \"placement\": \"" + E(info.Placement) + "\", \"revenue_cpm\": \"" + RevenueCpm(info.Revenue) + "\"}";

    public static string Error(AdError error) =>
        "{\"error_info\": \"" + E(error.ToString()) + "\", \"waterfall_info_name\": \" " + E(error.WaterfallInfo?.Name)
        + "\", \"waterfall_info_latency\": \"" + Millis(error.WaterfallInfo?.LatencyMillis) + "\" }";

    /// <summary>One item per network response of the waterfall; none gives [].</summary>
    public static string Waterfall(AdWaterfallInfo? waterfall) =>
        "[" + string.Join(",", (waterfall?.NetworkResponses ?? []).Select(r =>
            "{\"network_name\":\"" + E(r.NetworkName) + "\",\"ad_load_state\":\"" + r.LoadState + "\", \"latency\":\"" + Millis(r.LatencyMillis)
            + "\", \"error_code\":\"" + (r.Error is { } error ? error.Code.ToString() : "") + "\", \"error_message\":\"" + E(r.Error?.Message) + "\"}")) + "]";

    public static string Networks(IEnumerable<MediatedNetwork> networks) =>
        "[" + string.Join(",", networks.Select(n =>
            "{\"network\": \"" + E(n.Name) + "\", \"AdapterVersion\": \"" + E(n.AdapterVersion) + "\", \"SdkVersion\": \"" + E(n.SdkVersion) + "\"}")) + "]";

    private static string E(string? value) => PelmoraJson.Escape(value ?? "");

    private static string Millis(long? millis) => (millis ?? 0).ToString(CultureInfo.InvariantCulture);
}
