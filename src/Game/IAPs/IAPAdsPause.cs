namespace Corvix.IAP;

/// <summary>What the shop and the ad-free window pause while open: the offers first, since hiding an offer clears the interstitial flag, then the interstitials.</summary>
internal static class IAPAdsPause
{
    public static void Set(RvOfferController? offers, bool paused)
    {
        offers?.PauseOffers(paused);
        AdsProvider._isInterPaused = paused;
    }
}
