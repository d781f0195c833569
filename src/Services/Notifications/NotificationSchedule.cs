namespace Coinmill.Services.Notifications;

/// <summary>What the schedule file holds: the channels, what waits and what has fired.</summary>
internal sealed class NotificationSchedule
{
    public List<NotificationChannel> Channels { get; set; } = [];

    public List<LocalNotification> Scheduled { get; set; } = [];

    public List<LocalNotification> Delivered { get; set; } = [];
}
