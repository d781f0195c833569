using Coinmill.Engine;

namespace Coinmill.Services.Notifications;

/// <summary>
/// Where the game reaches the notification service. Unless a host connected one of its own, each run gets the
/// local one, which keeps its schedule in the run's data folder and is stepped with the service callbacks.
/// </summary>
public static class NotificationCenter
{
    private static ILocalNotifications? connected;
    private static Runtime? ownerRun;
    private static DataFolderNotifications? local;

    /// <summary>Puts another service in place of the local one, for every run until the next reset.</summary>
    public static void Connect(ILocalNotifications service) => connected = service;

    public static ILocalNotifications For(Runtime run)
    {
        if (connected is not null)
        {
            return connected;
        }

        if (local is null || ownerRun != run)
        {
            local = new DataFolderNotifications(run.Options.Data, run.Options.Clock);
            ownerRun = run;
            run.AddStep(FramePhase.ServiceCallbacks, local);
        }

        return local;
    }

    public static void Reset()
    {
        connected = null;
        ownerRun = null;
        local = null;
    }
}
