namespace Coinmill.Services.Notifications;

/// <summary>The system's notification service: channels, scheduling, and what became of each notification.</summary>
public interface ILocalNotifications
{
    /// <summary>A notification fell due while the game was running; raised on the main thread.</summary>
    event Action<LocalNotification>? Received;

    /// <summary>The notification the player came back through, if any.</summary>
    LocalNotification? OpenedFrom { get; }

    IReadOnlyList<NotificationChannel> Channels { get; }

    IReadOnlyList<LocalNotification> Scheduled { get; }

    IReadOnlyList<LocalNotification> Delivered { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification, replacing any other with the same id. An unknown channel is refused.</summary>
    bool Send(LocalNotification notification);

    void CancelAllScheduled();

    /// <summary>Removes the notification with that id, scheduled or delivered.</summary>
    void Cancel(int id);

    NotificationStatus GetStatus(int id);
}
