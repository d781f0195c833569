/*
 * Checks how DataFolderNotifications schedules, delivers and reloads local notifications. Time
 * moves only when a test advances the manual clock, and delivery while running happens in Step.
 * Making a second service on the same folder and clock plays the part of a restart, so what it
 * reports must have come from the stored file.
 */
using Coinmill.Engine;
using Coinmill.Services.Notifications;

namespace Coinmill.Game.Tests.Notifications;

public sealed class DataFolderNotificationsTests
{
    private static readonly NotificationChannel Channel = new("c", "Default Channel", "Generic notifications", 3);
    private readonly ManualUtcClock _clock = new(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));
    private readonly MemoryDataFolder _folder = new();

    [Fact]
    public void One_falling_due_while_running_is_delivered_once_and_the_schedule_outlives_the_game()
    {
        var service = new DataFolderNotifications(_folder, _clock);
        service.RegisterChannel(Channel);
        Assert.True(service.Send(new LocalNotification(1, "c", "T", "B", _clock.UtcNow.AddSeconds(10))));
        Assert.True(service.Send(new LocalNotification(2, "c", "T2", "B2", _clock.UtcNow.AddHours(5))));
        var received = new List<int>();
        service.Received += n => received.Add(n.Id);

        _clock.Advance(TimeSpan.FromSeconds(9));
        service.Step();
        // Nine of the ten seconds have passed, so nothing is due yet.
        Assert.Empty(received);
        // This brings the clock exactly to the due time, which already counts as due. The second
        // Step at the same instant shows that a delivered notification is not raised again.
        _clock.Advance(TimeSpan.FromSeconds(1));
        service.Step();
        service.Step();

        Assert.Equal([1], received);
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(1));
        var reopened = new DataFolderNotifications(_folder, _clock);
        Assert.Equal(NotificationStatus.Scheduled, reopened.GetStatus(2));
        // Number 1 was delivered while running and number 2 is still hours away, so neither counts
        // as what opened the game.
        Assert.Null(reopened.OpenedFrom);
    }

    [Fact]
    public void The_newest_one_that_fell_due_while_closed_is_the_one_the_player_came_back_through()
    {
        var service = new DataFolderNotifications(_folder, _clock);
        service.RegisterChannel(Channel);
        service.Send(new LocalNotification(1, "c", "Early", "B", _clock.UtcNow.AddHours(1)));
        service.Send(new LocalNotification(2, "c", "Late", "B", _clock.UtcNow.AddHours(2)));

        _clock.Advance(TimeSpan.FromHours(3));
        var reopened = new DataFolderNotifications(_folder, _clock);

        // After three hours both are overdue, by two hours and by one. Both move to Delivered, and
        // the one with the later due time is reported.
        Assert.Equal(2, reopened.OpenedFrom?.Id);
        Assert.Empty(reopened.Scheduled);
        Assert.Equal(2, reopened.Delivered.Count);
    }

    [Fact]
    public void Same_id_replaces_unknown_channel_is_refused_and_a_damaged_file_starts_empty()
    {
        var service = new DataFolderNotifications(_folder, _clock);
        // The channel is not registered yet, so Send returns false; the same id is accepted once
        // it is.
        Assert.False(service.Send(new LocalNotification(1, "c", "T", "B", _clock.UtcNow)));
        service.RegisterChannel(Channel);
        service.Send(new LocalNotification(1, "c", "Old", "B", _clock.UtcNow.AddHours(1)));
        service.Send(new LocalNotification(1, "c", "New", "B", _clock.UtcNow.AddHours(1)));
        Assert.Equal("New", Assert.Single(service.Scheduled).Title);

        _folder.WriteAtomic(DataFolderNotifications.FileName, "{ not json"u8);
        Assert.Empty(new DataFolderNotifications(_folder, _clock).Scheduled);
    }
}
