using Coinmill.Engine;

namespace Corvix.RatePopup;

/// <summary>
/// Asks for a rating once per install. The stored key is set the moment the dialog shows, whatever the player
/// answers, so the prompt never comes back.
/// </summary>
public static class RatePopupController
{
    public const string RatePopupShownKey = "RatePopupShown";

    public static IRatePopupProvider? ratePopupProvider;

    public static event Action? OnRatePopupShown;

    public static bool IsRatePopupShown => Runtime.RequireCurrent().Prefs.GetInt(RatePopupShownKey) == 1;

    /// <summary>The load hook, run once the first scene has loaded.</summary>
    public static void Initialize() => ratePopupProvider = new AndroidCustomRatePopupProvider();

    public static void ShowRatePopup()
    {
        if (ratePopupProvider is null || IsRatePopupShown)
        {
            return;
        }

        Log.Debug("RatePopup: Showing Rate Popup window...");
        ratePopupProvider.ShowRatePopup();
        var prefs = Runtime.RequireCurrent().Prefs;
        prefs.SetInt(RatePopupShownKey, 1);
        prefs.Save();
        OnRatePopupShown?.Invoke();
    }

    public static void Reset()
    {
        ratePopupProvider = null;
        OnRatePopupShown = null;
    }
}
