using Coinmill.Engine;

/// <summary>
/// Lets one offer at a time on screen, and none while the offers are paused (the shop, the ad-free window and
/// the tutorial pause them). It keeps no clock of its own: each offer asks when its own delay is up.
/// </summary>
public sealed class RvOfferController : Component
{
    /// <summary>The offers it governs; one missing here is never shown.</summary>
    public required List<RvOffer> _offers;

    /// <summary>Asks are refused while true; the tutorial also writes it directly.</summary>
    public bool _isOffersPaused;

    public void ChangeOffersPossibility(RvOffer offerToAsk)
    {
        if (_isOffersPaused || _offers.Any(offer => offer.IsShowing))
        {
            return;
        }

        foreach (var offer in _offers)
        {
            offer.IsAbleToShow = offer == offerToAsk;
        }
    }

    public void PauseOffers(bool isPaused)
    {
        _isOffersPaused = isPaused;
        TryOffOffers();
    }

    /// <summary>While paused, takes every offer off the screen and withdraws any leave granted.</summary>
    public void TryOffOffers()
    {
        if (!_isOffersPaused)
        {
            return;
        }

        foreach (var offer in _offers)
        {
            offer.IsAbleToShow = false;
            offer.HideAction();
        }
    }

    protected override void Awake()
    {
        foreach (var offer in _offers)
        {
            offer.TryChangeShowPossibility += ChangeOffersPossibility;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var offer in _offers)
        {
            offer.TryChangeShowPossibility -= ChangeOffersPossibility;
        }
    }
}
