/*
 * Turns notification entries into timed requests to the notification service, which is the only
 * state held here. Init comes first, since it registers the channel that ScheduleNotification
 * names in each request. Opened and newly arriving notifications both end in
 * CancelDeliveredNotification.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Services.Notifications;

namespace Corvix.Notifications;

/// <summary>
/// Local notifications through the system's notification service, on one channel. Notifications that brought the
/// player back, or that arrive while the game runs, are taken out of the status bar.
/// </summary>
public sealed class AndroidNotificationsProvider : INotificationsProvider
{
    public const string SCHEDULE_CHANNEL_ID = "schedule_channel_id";
    public const string ChannelName = "Default Channel";
    public const string ChannelDescription = "Generic notifications";

    /// <summary>The platform's default importance.</summary>
    public const int DefaultImportance = 3;

    private readonly ILocalNotifications _service;

    public AndroidNotificationsProvider(ILocalNotifications service) => _service = service;

    public AndroidNotificationsProvider()
        : this(NotificationCenter.For(Runtime.RequireCurrent()))
    {
    }

    public void Init()
    {
        SetChannel();
        RemoveNotificationFromStatusBar();
        // Each call to Init adds another handler and none is removed, so call it once per
        // provider.
        _service.Received += received => CancelDeliveredNotification(received.Id);
    }

    public void ScheduleNotification(NotificationData data)
    {
        // The delay counts from this call, in UTC: an entry with hours 1 and minutes 30 sent at
        // 10:00 fires at 11:30 UTC.
        var fireTime = NotificationClock.UtcNow() + data.Delay;
        _service.Send(new LocalNotification(data.id, SCHEDULE_CHANNEL_ID, data.title, data.body, fireTime));
    }

    public void CancelAllScheduledNotifications() => _service.CancelAllScheduled();

    private void SetChannel() =>
        _service.RegisterChannel(new NotificationChannel(SCHEDULE_CHANNEL_ID, ChannelName, ChannelDescription, DefaultImportance));

    private void RemoveNotificationFromStatusBar()
    {
        // Null means there is no opening notification to log or clear.
        if (_service.OpenedFrom is not { } opened)
        {
            return;
        }

        Log.Debug("Last Received Notification: " + opened.Id.ToString(CultureInfo.InvariantCulture)
            + "\n - Notification received: "
            + "\n - .Channel ID: " + opened.Channel
            + "\n - .Title: " + opened.Title
            + "\n - .Text: " + opened.Text);
        CancelDeliveredNotification(opened.Id);
    }

    private void CancelDeliveredNotification(int id)
    {
        // The status check leaves an id in any other state alone, so a notification still waiting
        // to fire is not cancelled here.
        if (_service.GetStatus(id) == NotificationStatus.Delivered)
        {
            _service.Cancel(id);
        }
    }
}
