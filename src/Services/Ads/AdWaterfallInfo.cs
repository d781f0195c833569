namespace Coinmill.Services.Ads;

/// <summary>The networks asked, in order, for one load; latency in whole milliseconds.</summary>
public sealed record AdWaterfallInfo(string Name, long LatencyMillis, IReadOnlyList<AdNetworkResponse> NetworkResponses);
