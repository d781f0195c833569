/*
 * Builds the layer's analytics events and hands them to PelmoraPlatformManager with unused fields
 * left empty or 0. Overloads without a level take it, and the stage, from the saved settings,
 * which LevelStart and StageStart keep up to date. The level methods also maintain the
 * _level_started flag. LevelComplete can additionally report one configured level to the
 * attribution SDK and one to Firebase.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Services.Attribution;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>Whole seconds since 1970-01-01 00:00 UTC, rounded to the nearest second.</summary>
    public static int CurrentTimestampInSeconds =>
        (int)Math.Round((Runtime.RequireCurrent().Options.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.AwayFromZero);

    /// <summary>
    /// 0 until Init has created the settings, so early events still go out.
    /// </summary>
    private static int SavedLevel => pelmoraSavedSettings?.level ?? 0;

    private static int SavedStage => pelmoraSavedSettings?.stage ?? 0;

    /// <summary>An event at the saved level and stage.</summary>
    public static void SendEvent(string eventName, string context) =>
        PelmoraPlatformManager.SendEvent(eventName, SavedLevel, SavedStage, context, "", "", "", "", 0, true);

    public static void SendEvent(string eventName, int level, int stage, string context) =>
        PelmoraPlatformManager.SendEvent(eventName, level, stage, context, "", "", "", "", 0, true);

    /// <summary>An event whose frame-rate text goes to the host beside the record.</summary>
    public static void SendFPSEvent(string eventName, int level, int stage, string fps) =>
        PelmoraPlatformManager.SendEvent(eventName, level, stage, "", fps, "", "", "", 0, true);

    /// <summary>
    /// Leaves the network fields empty and the revenue 0, for ad events that have no paid
    /// impression to describe.
    /// </summary>
    public static void SendAdEvent(string eventName, string placement, string context, bool batchMode) =>
        PelmoraPlatformManager.SendEvent(eventName, SavedLevel, SavedStage, context, "", placement, "", "", 0, batchMode);

    public static void SendAdEvent(string eventName, string placement, string networkName, string networkPlacementID, double revenue, string context, bool batchMode) =>
        PelmoraPlatformManager.SendEvent(eventName, SavedLevel, SavedStage, context, "", placement, networkName, networkPlacementID, revenue, batchMode);

    public static void LevelStart(int level, string context)
    {
        CrashlyticsCustomKey("level_start", level.ToString(CultureInfo.InvariantCulture));
        SendEvent("level_start", level, 0, context);
        if (pelmoraSavedSettings is not null)
        {
            // Saved so that later events without a level carry it: after LevelStart(7, ...), a
            // SoftIncome event is sent at level 7, also after a restart if the write succeeded.
            pelmoraSavedSettings.level = level;
            SaveSettings();
        }

        _level_started = true;
    }

    /// <summary>
    /// The saved level stays as it is, so events between two levels still carry the one last
    /// started.
    /// </summary>
    public static void LevelComplete(int level, string context)
    {
        SendEvent("level_complete", level, 0, context);
        _level_started = false;
        var settings = PelmoraRemoteConfig.gameSettings;
        // Fires only on an exact match: with adjust_level_end 10, completing 9 or 11 sends
        // nothing. A value of 0 or an empty token turns it off. Nothing here remembers an earlier
        // report, so completing level 10 again sends it again.
        if (level == settings.adjust_level_end && settings.adjust_level_end > 0 && !string.IsNullOrEmpty(settings.adjust_level_end_token))
        {
            PelmoraAttribution.Sdk.TrackEvent(new AttributionEvent(settings.adjust_level_end_token)
            {
                PartnerParameters = new Dictionary<string, string> { ["level"] = level.ToString(CultureInfo.InvariantCulture) },
            });
        }

        // Checked apart from the attribution level, so the two can differ; this one needs no
        // token.
        if (level == settings.firebase_level_end && settings.firebase_level_end > 0)
        {
            PelmoraPlatformManager.PelmoraJavaFirebase.ReportLevelEnd(level);
        }
    }

    /// <summary>
    /// Clears the started flag as LevelComplete does, but reports no configured level.
    /// </summary>
    public static void LevelFail(int level, string context)
    {
        SendEvent("level_fail", level, 0, context);
        _level_started = false;
    }

    public static void CrashlyticsCustomKey(string key, string value) => PelmoraPlatformManager.PelmoraJavaFirebase.SetCrashKey(key, value);

    public static bool IsDebuggable() => PelmoraRemoteConfig.debug;
}
