/*
 * Loads the notification schedule once, during construction, and writes all of it back after a
 * change.
 */
using System.Text.Json;
using Coinmill.Engine;

namespace Coinmill.Services.Notifications;

public sealed partial class DataFolderNotifications
{
    private static NotificationSchedule Load(IDataFolder folder)
    {
        var bytes = folder.Read(FileName);
        if (bytes is null)
        {
            return new NotificationSchedule();
        }

        try
        {
            var schedule = JsonSerializer.Deserialize<NotificationSchedule>(bytes, Json) ?? new NotificationSchedule();
            // A null in the JSON overrides the property initialisers, so null lists and entries
            // are removed here before other methods walk them.
            schedule.Channels ??= [];
            schedule.Scheduled ??= [];
            schedule.Delivered ??= [];
            schedule.Scheduled.RemoveAll(n => n is null);
            schedule.Delivered.RemoveAll(n => n is null);
            return schedule;
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} could not be read; the notification schedule starts empty.");
            return new NotificationSchedule();
        }
    }

    private void Save()
    {
        try
        {
            _folder.WriteAtomic(FileName, JsonSerializer.SerializeToUtf8Bytes(_schedule, Json));
        }
        catch (IOException exception)
        {
            // After a failed write the change still stands in memory, and the next successful save
            // carries it to disk.
            Log.Warning($"The notification schedule could not be written: {exception.Message}");
        }
    }
}
