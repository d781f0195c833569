namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>Puts every static field back to its value before <see cref="Init"/>, for a new run in this process.</summary>
    public static void Reset()
    {
        pelmoraVersion = "16-05-2024";
        instance = null;
        pelmoraSavedSettings = null;
        initialized = false;
        initStarted = false;
        trackingPopupStatus = "";
        googleCMPPopupStatus = "";
        FCMTokenFromIos = "";
        stopwatch = null;
        remoteConfig = new RemoteGameConfig();
        framesCountFPS = 0;
        timePause = 0;
        appVersion = "";
        device = "";
        deviceId = "";
        deviceIDFA = "";
        deviceOS = "";
        pelmoraSavePath = "";
        _level_started = false;
        source = "";
        campaign = "";
        creative = "";
        tracker = "";
        externalDeviceId = "";
        sourceAppId = "";
        installStore = "";
        offlineTime = 0;
        offlineWaitForSeconds = 10.0f;
        noAds = false;
        appToken = "";
        gameStartCount = 0;
        isLoadTimeAlreadySent = false;
    }
}
