/*
 * Runs a once-a-second counter on a node of its own. Initialize creates that node only while the
 * stored time is within the benchmark, and Start launches the routine, which resumes from the
 * stored value and saves after each second.
 */
using System.Collections;
using Coinmill.Engine;

namespace Corvix.Analytics;

/// <summary>Counts the first ten minutes of play, in real seconds, into a stored key; it stops at 601.</summary>
public sealed class PlaytimeAnalytics : Component
{
    public const string PlaytimeKey = "Playtime";
    public const int BenchmarkTimeInSeconds = 600;
    public const int SecondsInMinute = 60;

    public static void Initialize()
    {
        if (GetPlaytime() <= BenchmarkTimeInSeconds)
        {
            var node = new Node("PlaytimeAnalytics");
            node.AddComponent<PlaytimeAnalytics>();
            // Without this the next scene load would destroy the node and end the count.
            Node.KeepAcrossLoads(node);
        }
    }

    public static int GetPlaytime() => Runtime.RequireCurrent().Prefs.GetInt(PlaytimeKey);

    public static void SavePlaytime(int newTime)
    {
        var prefs = Runtime.RequireCurrent().Prefs;
        prefs.SetInt(PlaytimeKey, newTime);
        prefs.Save();
    }

    protected override void Start() => StartRoutine(Count());

    private static IEnumerator Count()
    {
        var playtime = GetPlaytime();
        var second = new WaitRealSeconds(1f);
        // The extra second matters: 600 still passes the check in Initialize, while 601 fails it,
        // so a finished count creates no node on later starts.
        while (playtime < BenchmarkTimeInSeconds + 1)
        {
            yield return second;
            playtime++;
            SavePlaytime(playtime);
        }
    }
}
