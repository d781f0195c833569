namespace Corvix.Notifications;

/// <summary>The platform's way to schedule local notifications.</summary>
public interface INotificationsProvider
{
    void Init();

    void ScheduleNotification(NotificationData data);

    void CancelAllScheduledNotifications();
}
