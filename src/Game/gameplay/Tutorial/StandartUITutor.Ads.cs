public sealed partial class StandartUITutor
{
    /// <summary>Whether this step holds the ads back now.</summary>
    public bool IsHoldingAds { get; private set; }

    public override void ShowAdsPaused(bool isPaused) => IsHoldingAds = isPaused;
}
