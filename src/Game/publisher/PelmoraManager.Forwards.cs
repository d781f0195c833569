/*
 * Passes the manager's calls on to the ads, purchase, server time, language and popup classes,
 * adding the ad-free rule on the way. While noAds is set, interstitials are refused here before
 * PelmoraAds is asked; rewarded ads skip that check.
 */
namespace PelmoraSpace;

public partial class PelmoraManager
{
    public static void ShowBanner() => PelmoraAds.ShowBanner();

    public static void HideBanner() => PelmoraAds.HideBanner();

    public static bool ShowInterstitial(string placement) => !noAds && PelmoraAds.ShowInterstitial(placement, null);

    /// <summary>While ad-free, <paramref name="onClose"/> runs at once and the answer is false.</summary>
    public static bool ShowInterstitial(string placement, Action? onClose)
    {
        // The callback must still run, or a caller that continues its flow in onClose would stay
        // stuck.
        if (noAds)
        {
            onClose?.Invoke();
            return false;
        }

        return PelmoraAds.ShowInterstitial(placement, onClose);
    }

    /// <summary>
    /// Answers false while ad-free, in step with ShowInterstitial, which would refuse.
    /// </summary>
    public static bool InterstitialAvailable(string placement) => !noAds && PelmoraAds.InterstitialAvailable(placement);

    /// <summary>Rewarded ads stay on after the ad-free purchase.</summary>
    public static bool RewardedAvailable(string placement) => PelmoraAds.RewardedAvailable(placement);

    /// <summary>Tells whether a rewarded button could be served now: "rew_pre", or "rew_nofill" when not.</summary>
    public static void RewardedButtonActive(string placement) =>
        SendAdEvent(RewardedAvailable(placement) ? "rew_pre" : "rew_nofill", placement, placement, true);

    public static void ShowRewarded(string placement, Action<bool>? onResult) => PelmoraAds.ShowRewarded(placement, onResult);

    /// <summary>
    /// The routine needs the manager's object, so a purchase passed in before Init is not reported.
    /// </summary>
    public static void SendIAP(StorePurchase purchase, bool valid) => instance?.StartRoutine(PelmoraIAPManager.SendIAPRoutine(purchase, valid));

    /// <summary>
    /// Blocks the frame while it waits for the answer.
    /// </summary>
    public static int GetServerTime() => PelmoraServerManager.GetServerTime();

    public static string GetLocalizedText(string key, string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null) =>
        PelmoraLocalization.GetLocalizedText(key, val1, val2, val3, val4, val5);

    public static void OverrideLanguage(PelmoraLanguages language) => PelmoraLocalization.OverrideLanguage(language);

    public static void ShowRatePopup() => PelmoraJava.ShowRatePopup();

    public static void ShowGDPRPopup() => GdprPopup.ShowPopup();
}
