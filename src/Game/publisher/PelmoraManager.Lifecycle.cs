using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>Seconds away, at least, after which coming back counts as a new start.</summary>
    public const int RestartAfterSeconds = 120;

    protected override void OnEnable() => Log.MessageLogged += PelmoraDebug.OnMessageLogged;

    protected override void OnDisable()
    {
        Log.MessageLogged -= PelmoraDebug.OnMessageLogged;
        PelmoraOfflineManager.CancelOfflineTask();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            timePause = CurrentTimestampInSeconds;
            return;
        }

        if (timePause > 0 && CurrentTimestampInSeconds - timePause >= RestartAfterSeconds)
        {
            PelmoraJava.Init(appToken, PelmoraConfig.gameId);
            SendEvent("app_start", "");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            timePause = CurrentTimestampInSeconds;
        }
    }

    /// <summary>Hands the saved settings to the offline-time tracking and starts it.</summary>
    public static void OfflineTimePingRoutine()
    {
        PelmoraOfflineManager.SavedSettings = pelmoraSavedSettings;
        PelmoraOfflineManager.SavePath = pelmoraSavePath;
        PelmoraOfflineManager.WaitForSecounds = offlineWaitForSeconds;
        PelmoraOfflineManager.StartTracking();
    }
}
