namespace Coinmill.Services.Attribution;

/// <summary>
/// The attribution SDK: it learns where the install came from and takes the events and revenue the game reports.
/// Its device id and the attribution are asked for, and are empty or absent until it knows them.
/// </summary>
public interface IAttributionSdk
{
    /// <summary>A value attached to the SDK's later reports.</summary>
    void AddSessionCallbackParameter(string key, string value);

    void Start(AttributionConfig config);

    /// <summary>The SDK's device id; empty until it has one.</summary>
    string GetAdid();

    /// <summary>The install attribution; none until it is known.</summary>
    AttributionInfo? GetAttribution();

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AttributionAdRevenue revenue);
}
