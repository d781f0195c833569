using Coinmill.Engine;

namespace Corvix.Notifications;

/// <summary>
/// At every launch, replaces all scheduled notifications with one per category of the "Notifications" table,
/// each picked at random among its category.
/// </summary>
public static class NotificationsController
{
    public const string TextAssetName = "Notifications";

    public static INotificationsProvider? notificationsProvider;

    /// <summary>The load hook, run once the first scene has loaded.</summary>
    public static void Initialize()
    {
        notificationsProvider = new AndroidNotificationsProvider();
        notificationsProvider.Init();
        notificationsProvider.CancelAllScheduledNotifications();
        ScheduleDailyNotifications();
    }

    public static void ScheduleDailyNotifications()
    {
        if (notificationsProvider is null)
        {
            return;
        }

        var table = NotificationTextAssetParser.Parse(Resources.Load<string>(TextAssetName));
        foreach (var (_, entries) in table)
        {
            notificationsProvider.ScheduleNotification(entries[Rand.Range(0, entries.Count)]);
        }
    }

    public static void Reset() => notificationsProvider = null;
}
