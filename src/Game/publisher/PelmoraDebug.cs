using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// Reports logged exceptions as "unity_exception", at most one every 5 s of real time. Never placed in a scene:
/// all of it is static.
/// </summary>
public sealed partial class PelmoraDebug : Component
{
    /// <summary>Real seconds between two reports.</summary>
    public const float ReportGapSeconds = 5f;

    /// <summary>Real seconds of the run at the last report; 0 at the start, so the first 5 s report nothing.</summary>
    public static float _lastEventTimestamp;

    /// <summary>The hook on the engine's log.</summary>
    public static void OnMessageLogged(LogMessage message) => LogCallback(message.Text, message.StackTrace ?? "", message.Level);

    public static void LogCallback(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Exception || Runtime.Current is null)
        {
            return;
        }

        var now = Time.RealNow;
        if (now - _lastEventTimestamp <= ReportGapSeconds)
        {
            return;
        }

        _lastEventTimestamp = now;
        try
        {
            var record = new PelmoraExceptionRecord
            {
                scene = Runtime.RequireCurrent().Scenes.ActiveScene.Name,
                exception = condition,
                stackTrace = stackTrace,
            };
            Pelmora.SendEvent("unity_exception", PelmoraJson.Write(record));
        }
        catch (Exception failure)
        {
            // Logged as a plain line, so the report cannot feed itself.
            Log.Debug(failure.Message);
        }
    }

    public static void Reset() => _lastEventTimestamp = 0;
}
