namespace Corvix.IAP;

/// <summary>What the shop and the ad-free window pause while open: the offers first, then the interstitials.</summary>
internal static class IAPAdsPause
{
    public static void Set(bool paused) => AdsProvider._isInterPaused = paused;
}
