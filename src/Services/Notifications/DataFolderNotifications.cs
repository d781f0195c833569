using System.Text.Json;
using Coinmill.Engine;

namespace Coinmill.Services.Notifications;

/// <summary>
/// Notifications on this machine. The schedule lives in <see cref="FileName"/> in the data folder, so it outlives
/// the game. One that falls due while the game runs is delivered at once and raises <see cref="Received"/>, which
/// the toast shows; those that fell due while the game was closed are delivered when it starts, and the newest of
/// them counts as the one the player came back through.
/// </summary>
public sealed partial class DataFolderNotifications : ILocalNotifications, IFrameStep
{
    public const string FileName = "notifications.json";

    /// <summary>The most kept in the status bar; the oldest go first.</summary>
    public const int MaxDelivered = 32;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = false };

    private readonly IDataFolder _folder;
    private readonly IUtcClock _clock;
    private readonly NotificationSchedule _schedule;

    public DataFolderNotifications(IDataFolder folder, IUtcClock clock)
    {
        _folder = folder;
        _clock = clock;
        _schedule = Load(folder);
        OpenedFrom = DeliverDue(raise: false).LastOrDefault();
    }

    public event Action<LocalNotification>? Received;

    public LocalNotification? OpenedFrom { get; }

    public IReadOnlyList<NotificationChannel> Channels => _schedule.Channels;

    public IReadOnlyList<LocalNotification> Scheduled => _schedule.Scheduled;

    public IReadOnlyList<LocalNotification> Delivered => _schedule.Delivered;

    /// <summary>When set, nothing is scheduled, as if the player had switched notifications off.</summary>
    public bool Refuses { get; set; }

    public void RegisterChannel(NotificationChannel channel)
    {
        _schedule.Channels.RemoveAll(c => c.Id == channel.Id);
        _schedule.Channels.Add(channel);
        Save();
    }

    public bool Send(LocalNotification notification)
    {
        if (Refuses || _schedule.Channels.All(c => c.Id != notification.Channel))
        {
            Log.Warning($"Notification {notification.Id} was not scheduled: its channel is not registered or notifications are off.");
            return false;
        }

        RemoveId(notification.Id);
        _schedule.Scheduled.Add(notification with { FireTimeUtc = DateTime.SpecifyKind(notification.FireTimeUtc, DateTimeKind.Utc) });
        Save();
        return true;
    }

    public void CancelAllScheduled()
    {
        _schedule.Scheduled.Clear();
        Save();
    }

    public void Cancel(int id)
    {
        RemoveId(id);
        Save();
    }

    public NotificationStatus GetStatus(int id) =>
        _schedule.Delivered.Any(n => n.Id == id) ? NotificationStatus.Delivered
        : _schedule.Scheduled.Any(n => n.Id == id) ? NotificationStatus.Scheduled
        : NotificationStatus.Unknown;

    public void Step()
    {
        // Asked every frame: nothing is made while nothing is due.
        if (IsAnyDue(_clock.UtcNow))
        {
            DeliverDue(raise: true);
        }
    }

    private bool IsAnyDue(DateTime now)
    {
        foreach (var notification in _schedule.Scheduled)
        {
            if (notification.FireTimeUtc <= now)
            {
                return true;
            }
        }

        return false;
    }

    private List<LocalNotification> DeliverDue(bool raise)
    {
        var now = _clock.UtcNow;
        var due = _schedule.Scheduled.Where(n => n.FireTimeUtc <= now).OrderBy(n => n.FireTimeUtc).ToList();
        if (due.Count == 0)
        {
            return due;
        }

        foreach (var notification in due)
        {
            _schedule.Scheduled.Remove(notification);
            _schedule.Delivered.Add(notification);
        }

        if (_schedule.Delivered.Count > MaxDelivered)
        {
            _schedule.Delivered.RemoveRange(0, _schedule.Delivered.Count - MaxDelivered);
        }

        Save();
        if (raise)
        {
            foreach (var notification in due)
            {
                Received?.Invoke(notification);
            }
        }

        return due;
    }

    private void RemoveId(int id)
    {
        _schedule.Scheduled.RemoveAll(n => n.Id == id);
        _schedule.Delivered.RemoveAll(n => n.Id == id);
    }
}
