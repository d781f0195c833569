using System.Globalization;
using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// Adds up, in the saved publisher settings, the real time during which the publisher's server cannot be reached,
/// and reports it as "offline_time" once the server answers again. It asks once a second of real time.
/// </summary>
public static class PelmoraOfflineManager
{
    public static PelmoraSavedSettings? SavedSettings;

    public static string SavePath = "";

    /// <summary>The shortest span of unreachable seconds that is counted.</summary>
    public static float WaitForSecounds = 10f;

    private static CancellationTokenSource? _offlineTokenSource;

    /// <summary>Real seconds of the run when the open span began; 0 means none is open.</summary>
    private static float _startTime;

    private static bool _isServerOffline;

    public static bool IsOffline => _isServerOffline;

    public static void StartTracking()
    {
        _offlineTokenSource = new CancellationTokenSource();
        OfflineTimePingAsync(_offlineTokenSource).Forget();
    }

    public static void CancelOfflineTask()
    {
        if (!PelmoraRemoteConfig.gameInternalSettings.offline_time_enabled || _offlineTokenSource is not { } source)
        {
            return;
        }

        _offlineTokenSource = null;
        source.Cancel();
        source.Dispose();
    }

    /// <summary>
    /// One check. A reachable server closes the open span, and reports and clears a counted total; an unreachable
    /// one opens a span, or adds a span of at least <see cref="WaitForSecounds"/> to the total and opens the next.
    /// </summary>
    public static void OfflineTimeTracker()
    {
        var now = Time.RealNow;
        var serverTime = GetServerTime();
        _isServerOffline = IsServerOffline(serverTime);
        if (SavedSettings is not { } settings)
        {
            return;
        }

        if (!_isServerOffline)
        {
            // Every answer closes the span, so the next outage starts counting afresh.
            _startTime = 0;
            if (settings.offlineTime == 0)
            {
                return;
            }

            SendEvent(AdjustTimeForAnalytics(settings.offlineTime));
            settings.offlineTime = 0;
            SaveOfflineTime();
            return;
        }

        if (_startTime == 0)
        {
            _startTime = now;
        }
        else if (now - _startTime >= WaitForSecounds)
        {
            settings.offlineTime += now - _startTime;
            SaveOfflineTime();
            _startTime = now;
        }
    }

    public static int GetServerTime() => PelmoraServerManager.GetServerTime();

    public static bool IsServerOffline(int serverTime) => serverTime == -1;

    /// <summary>Whole seconds, halves to the even neighbour: 12.5 gives 12, 13.5 gives 14.</summary>
    public static string AdjustTimeForAnalytics(float seconds) =>
        Math.Round((decimal)seconds, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

    public static void SendEvent(string text) =>
        PelmoraPlatformManager.SendEvent("offline_time", 0, 0, text, "", "", "", "", 0, true);

    public static void SaveOfflineTime()
    {
        if (SavedSettings is null)
        {
            return;
        }

        try
        {
            Runtime.RequireCurrent().Options.Data.WriteAtomic(Path.GetFileName(SavePath), PelmoraJson.WriteBytes(SavedSettings));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("Setting save exception: " + exception.Message);
        }
    }

    public static void Reset()
    {
        SavedSettings = null;
        SavePath = "";
        WaitForSecounds = 10f;
        _offlineTokenSource = null;
        _startTime = 0;
        _isServerOffline = false;
    }

    /// <summary>Checks, then waits a second of real time, until cancelled or the run ends.</summary>
    private static async Task OfflineTimePingAsync(CancellationTokenSource source)
    {
        var token = source.Token;
        while (!token.IsCancellationRequested)
        {
            OfflineTimeTracker();
            if (!await Wait.RealSeconds(1f, token))
            {
                return;
            }
        }
    }
}
