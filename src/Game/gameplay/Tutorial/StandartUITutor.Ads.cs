public sealed partial class StandartUITutor
{
    /// <summary>Whether this step holds the ads back now.</summary>
    public bool IsHoldingAds { get; private set; }

    /// <summary>The offers first, then the interstitials: hiding an offer clears the interstitial flag.</summary>
    public override void ShowAdsPaused(bool isPaused)
    {
        IsHoldingAds = isPaused;
        AdsProvider._isInterPaused = isPaused;
    }
}
