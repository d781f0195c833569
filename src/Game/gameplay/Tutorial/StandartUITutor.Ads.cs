using Coinmill.Engine.Injection;

public sealed partial class StandartUITutor
{
    [Inject]
    private RvOfferController _offerController = null!;

    /// <summary>Whether this step holds the ads back now.</summary>
    public bool IsHoldingAds { get; private set; }

    /// <summary>The offers first, then the interstitials: hiding an offer clears the interstitial flag.</summary>
    public override void ShowAdsPaused(bool isPaused)
    {
        IsHoldingAds = isPaused;
        _offerController._isOffersPaused = isPaused;
        _offerController.TryOffOffers();
        AdsProvider._isInterPaused = isPaused;
    }
}
