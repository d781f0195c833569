using Coinmill.Engine;

namespace Corvix.Notifications;

/// <summary>The run's calendar clock, which a test owns, read as local time.</summary>
internal static class NotificationClock
{
    public static DateTime UtcNow() => Runtime.Current?.Options.Clock.UtcNow ?? DateTime.UtcNow;

    public static DateTime LocalNow() => UtcNow().ToLocalTime();
}
