/*
 * Reports each level attempt as one start followed by one complete or fail. StartLevel opens the
 * attempt by setting a flag, and whichever of CompleteLevel and FailLevel comes first closes it.
 * The level number comes from stored preferences, so a runtime must be current before events are
 * sent.
 */
using Coinmill.Engine;
using PelmoraSpace;

namespace Corvix.Analytics;

/// <summary>
/// Turns the level flow into level start, complete and fail events, numbering levels with its own stored counter
/// that grows only when a level is completed.
/// </summary>
public static class AnalyticsHelper
{
    private const string LevelKey = "AH_GA_Level";

    /// <summary>
    /// True between a start and its outcome; it is not stored, so a restart of the game forgets an
    /// open attempt.
    /// </summary>
    private static bool levelWasStarted;

    public static void Reset() => levelWasStarted = false;

    public static void Init()
    {
        PlaytimeAnalytics.Initialize();
        Log.Debug("Analytics - Init");
    }

    public static void StartLevel()
    {
        levelWasStarted = true;
        var level = GetCurrentLevelIndex();
        Pelmora.LevelStart(level, "");
        Log.Debug($"Analytics - StartLevel:{level}");
    }

    public static void CompleteLevel()
    {
        // Drops an outcome without a start, and a second outcome of the same attempt.
        if (!levelWasStarted)
        {
            return;
        }

        var level = GetCurrentLevelIndex();
        Pelmora.LevelComplete(level, "");
        Log.Debug($"Analytics - CompleteLevel:{level}");
        var prefs = Runtime.RequireCurrent().Prefs;
        // Raised after the event is sent: completing level 3 reports 3 and stores 4.
        prefs.SetInt(LevelKey, level + 1);
        prefs.Save();
        levelWasStarted = false;
    }

    public static void FailLevel()
    {
        if (!levelWasStarted)
        {
            return;
        }

        var level = GetCurrentLevelIndex();
        Pelmora.LevelFail(level, "");
        Log.Debug($"Analytics - FailLevel:{level}");
        levelWasStarted = false;
    }

    public static void SendUpgradeCardInfo(string cardName, int levelStage, string cardLevelProgress) =>
        Pelmora.SendEvent("UpgradeCard:" + cardName, GetCurrentLevelIndex(), levelStage, cardLevelProgress);

    /// <summary>
    /// Numbering starts at 1 when nothing is stored yet.
    /// </summary>
    public static int GetCurrentLevelIndex() => Runtime.RequireCurrent().Prefs.GetInt(LevelKey, 1);
}
