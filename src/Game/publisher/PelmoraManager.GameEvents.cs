/*
 * Reports stage, economy, promotion and load-time events, and switches the game to ad-free. The
 * events go through SendEvent and SendAdEvent, with contexts built by hand as small JSON texts.
 * StageStart and NoAds also change the saved settings and write them at once.
 */
using System.Globalization;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    public static void StageStart(int level, int stage, string context)
    {
        SendEvent("stage_start", level, stage, context);
        if (pelmoraSavedSettings is not null)
        {
            // Only the stage is saved; the level passed in goes into the event and leaves the
            // saved level alone.
            pelmoraSavedSettings.stage = stage;
            SaveSettings();
        }
    }

    public static void StageComplete(int level, int stage, string context) => SendEvent("stage_complete", level, stage, context);

    public static void StageFail(int level, int stage, string context) => SendEvent("stage_fail", level, stage, context);

    public static void SoftIncome(int amount, int total, string place) => SendEvent("soft_income", EconomyContext(amount, total, place));

    public static void SoftOutcome(int amount, int total, string place) => SendEvent("soft_outcome", EconomyContext(amount, total, place));

    public static void HardIncome(int amount, int total, string place) => SendEvent("hard_income", EconomyContext(amount, total, place));

    public static void HardOutcome(int amount, int total, string place) => SendEvent("hard_outcome", EconomyContext(amount, total, place));

    public static void SendEventPromoShow(string promoTargetAppName, string placement) =>
        SendAdEvent("promo_show", placement, PromoContext(promoTargetAppName), true);

    public static void SendEventPromoClick(string promoTargetAppName, string placement) =>
        SendAdEvent("promo_click", placement, PromoContext(promoTargetAppName), true);

    /// <summary>Reports, once a run, how long the game took from the process start to its start-up state.</summary>
    public static void LogGameLoadTime()
    {
        if (isLoadTimeAlreadySent)
        {
            return;
        }

        // Set before the work, so a failure further down does not lead to a second report.
        isLoadTimeAlreadySent = true;
        // Both timestamps must be on the same scale: 1700000004 minus 1700000000 gives a load of
        // 4.
        var load = CurrentTimestampInSeconds - PelmoraPlatformManager.PelmoraActivity.GetApplicationStartTimestamp();
        CrashlyticsCustomKey("game_start", "");
        // Both numbers are written as strings, with a space before the load time: 4 seconds in
        // session 12 gives {"load_time": " 4","session_nr": "12"}.
        var context = "{\"load_time\": \" " + load.ToString(CultureInfo.InvariantCulture) + "\","
            + "\"session_nr\": \"" + gameStartCount.ToString(CultureInfo.InvariantCulture) + "\""
            + "}";
        SendEvent("game_start", context);
    }

    /// <summary>Turns the ads off for good: saved at once, and the banner taken away.</summary>
    public static void NoAds()
    {
        noAds = true;
        if (pelmoraSavedSettings is not null)
        {
            pelmoraSavedSettings.noads = true;
            SaveSettings();
        }

        // The flag only refuses later interstitials, so a banner already showing has to be hidden
        // here.
        HideBanner();
    }

    /// <summary>
    /// PelmoraJson.Write adds the quotes and escapes the place, so 50, 200 and shop give
    /// {"amount":50,"total":200,"place":"shop"}. A null place becomes an empty string.
    /// </summary>
    private static string EconomyContext(int amount, int total, string place) =>
        "{\"amount\":" + amount.ToString(CultureInfo.InvariantCulture)
        + ",\"total\":" + total.ToString(CultureInfo.InvariantCulture)
        + ",\"place\":" + PelmoraJson.Write(place ?? "") + "}";

    private static string PromoContext(string promoTargetAppName) =>
        "{\"promo_target_app_name\":" + PelmoraJson.Write(promoTargetAppName ?? "") + "}";
}
