namespace Coinmill.Services.Notifications;

public enum NotificationStatus
{
    /// <summary>No notification has this id.</summary>
    Unknown,

    /// <summary>Waiting for its fire time.</summary>
    Scheduled,

    /// <summary>Fired and still in the status bar.</summary>
    Delivered,
}
