/*
 * Gives game code static calls for analytics events, ads, purchases, popups and server time,
 * without needing the manager's object. Most calls go to PelmoraManager, while the debug flag
 * comes from PelmoraRemoteConfig and the banner refresh switches go to PelmoraAds.
 * PelmoraConfig.init calls Init and then ShowBanner through here before the first scene, and
 * PelmoraDebug sends its exception reports through SendEvent. Init has to come first, since it
 * loads the saved settings and creates the object that runs the layer's routines.
 */
using Coinmill.Engine;
using PelmoraSpace;

/// <summary>
/// The game's one way into the publisher layer. It holds nothing: each operation forwards at once to the part of
/// the layer that does the work.
/// </summary>
public sealed class Pelmora : Component
{
    /// <summary>
    /// Attribution and conversion data are held back until this turns true.
    /// </summary>
    public static bool initialized => PelmoraManager.initialized;

    /// <summary>
    /// Set from the run's options during Init, so read it only afterwards.
    /// </summary>
    public static string appVersion => PelmoraManager.appVersion;

    public static RemoteGameConfig remoteConfig => PelmoraManager.remoteConfig;

    public static bool debug => PelmoraRemoteConfig.debug;

    /// <summary>
    /// Loaded from the saved settings by Init and turned on by NoAds. It stops interstitials but
    /// not rewarded ads.
    /// </summary>
    public static bool noAds => PelmoraManager.noAds;

    /// <summary>
    /// Needs PelmoraConfig.Connect first, because it attaches the connected host to the run. A
    /// second call in the same run returns at once. Start-up continues in a routine, so initialized
    /// need not be true when this returns.
    /// </summary>
    public static void Init() => PelmoraManager.Init();

    /// <summary>
    /// Level and stage come from the saved settings, or are 0 while none are loaded.
    /// </summary>
    public static void SendEvent(string eventName, string context) => PelmoraManager.SendEvent(eventName, context);

    /// <summary>
    /// Sends the given level and stage without saving them.
    /// </summary>
    public static void SendEvent(string eventName, int level, int stage, string context) => PelmoraManager.SendEvent(eventName, level, stage, context);

    public static void SendEventPromoShow(string promoTargetAppName, string placement) => PelmoraManager.SendEventPromoShow(promoTargetAppName, placement);

    public static void SendEventPromoClick(string promoTargetAppName, string placement) => PelmoraManager.SendEventPromoClick(promoTargetAppName, placement);

    public static void LevelStart(int level, string context) => PelmoraManager.LevelStart(level, context);

    public static void LevelComplete(int level, string context) => PelmoraManager.LevelComplete(level, context);

    public static void LevelFail(int level, string context) => PelmoraManager.LevelFail(level, context);

    public static void StageStart(int level, int stage, string context) => PelmoraManager.StageStart(level, stage, context);

    public static void StageComplete(int level, int stage, string context) => PelmoraManager.StageComplete(level, stage, context);

    public static void StageFail(int level, int stage, string context) => PelmoraManager.StageFail(level, stage, context);

    public static void SoftIncome(int amount, int total, string place) => PelmoraManager.SoftIncome(amount, total, place);

    public static void SoftOutcome(int amount, int total, string place) => PelmoraManager.SoftOutcome(amount, total, place);

    public static void HardIncome(int amount, int total, string place) => PelmoraManager.HardIncome(amount, total, place);

    public static void HardOutcome(int amount, int total, string place) => PelmoraManager.HardOutcome(amount, total, place);

    public static void NoAds() => PelmoraManager.NoAds();

    public static void ShowBanner() => PelmoraManager.ShowBanner();

    public static void HideBanner() => PelmoraManager.HideBanner();

    public static void StopBannerAutoRefresh() => PelmoraAds.StopBannerAutoRefresh();

    public static void StartBannerAutoRefresh() => PelmoraAds.StartBannerAutoRefresh();

    public static bool ShowInterstitial(string placement) => PelmoraManager.ShowInterstitial(placement);

    /// <summary>
    /// A false answer can still have run onClose: that happens at once while ad-free.
    /// </summary>
    public static bool ShowInterstitial(string placement, Action? onClose) => PelmoraManager.ShowInterstitial(placement, onClose);

    public static bool InterstitialAvailable(string placement) => PelmoraManager.InterstitialAvailable(placement);

    public static bool RewardedAvailable(string placement) => PelmoraManager.RewardedAvailable(placement);

    public static void RewardedButtonActive(string placement) => PelmoraManager.RewardedButtonActive(placement);

    /// <summary><paramref name="onResult"/> hears true only when the reward was earned.</summary>
    public static void ShowRewarded(string placement, Action<bool>? onResult) => PelmoraManager.ShowRewarded(placement, onResult);

    /// <summary>
    /// Runs as a routine on the manager's object, so before Init it does nothing.
    /// </summary>
    public static void SendIAP(StorePurchase purchase, bool valid) => PelmoraManager.SendIAP(purchase, valid);

    /// <summary>
    /// Blocks the calling frame for up to 3 seconds and gives -1 when there is no usable answer.
    /// </summary>
    public static int GetServerTime() => PelmoraManager.GetServerTime();

    public static void ShowGDPRPopup() => PelmoraManager.ShowGDPRPopup();

    public static void ShowRatePopup() => PelmoraManager.ShowRatePopup();

    public static void LogGameLoadTime() => PelmoraManager.LogGameLoadTime();

    public static void CrashlyticsCustomKey(string key, string value) => PelmoraManager.CrashlyticsCustomKey(key, value);
}
