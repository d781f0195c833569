namespace Coinmill.Services.Attribution;

/// <summary>The revenue of one ad impression, from the named ad source.</summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string NetworkName, string Placement);
