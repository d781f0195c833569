namespace Corvix.RatePopup;

/// <summary>The platform's way to ask the player for a rating.</summary>
public interface IRatePopupProvider
{
    void ShowRatePopup();
}
