using System.Globalization;

namespace Corvix.Notifications;

/// <summary>One entry of the notification table: what it says and how long after scheduling it fires.</summary>
public sealed class NotificationData
{
    public int id;
    public string title = "";
    public string body = "";
    public int hours;
    public int minutes;
    public int seconds;
    public string category = "";

    /// <summary>The delay from scheduling to firing.</summary>
    public TimeSpan Delay => TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(seconds);

    /// <summary>A diagnostic line, with the fire time as if it were scheduled now.</summary>
    public override string ToString() =>
        "Scheduled Notification: Id: " + id.ToString(CultureInfo.InvariantCulture)
        + "\n Title: " + title
        + "\n Body: " + body
        + "\n FireTime: " + (NotificationClock.LocalNow() + Delay).ToString(CultureInfo.CurrentCulture)
        + "\n Category: " + category;
}
