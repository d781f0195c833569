namespace Coinmill.Services.Ads;

/// <summary>One network's answer within a waterfall; latency in whole milliseconds.</summary>
public sealed record AdNetworkResponse(string NetworkName, AdLoadState LoadState, long LatencyMillis, AdError? Error = null);
