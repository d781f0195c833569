using Coinmill.Engine;
using Coinmill.Services.Host;

namespace PelmoraSpace;

/// <summary>
/// The publisher layer's manager, on the kept object "[Pelmora]": it starts the layer, holds its state (all of it
/// static), sends the level events and receives the host's answers. Every routine of the layer runs on it.
/// </summary>
public partial class PelmoraManager : Component
{
    public const string PELMORA_GAME_START_COUNT = "pelmora_game_start_count";

    public static string pelmoraVersion = "16-05-2024";

    public static PelmoraManager? instance;

    public static PelmoraSavedSettings? pelmoraSavedSettings;

    public static bool initialized;

    public static bool initStarted;

    public static string trackingPopupStatus = "";

    public static string googleCMPPopupStatus = "";

    public static string FCMTokenFromIos = "";

    /// <summary>Measures the start-up on the run's real clock.</summary>
    public static RealStopwatch? stopwatch;

    /// <summary>The game's part of the remote configuration; replaced when a configuration arrives.</summary>
    public static RemoteGameConfig remoteConfig = new();

    public static int framesCountFPS;

    public static int timePause;

    public static string appVersion = "";

    public static string device = "";

    public static string deviceId = "";

    public static string deviceIDFA = "";

    public static string deviceOS = "";

    public static string pelmoraSavePath = "";

    public static bool _level_started;

    public static string source = "";

    public static string campaign = "";

    public static string creative = "";

    public static string tracker = "";

    public static string externalDeviceId = "";

    public static string sourceAppId = "";

    public static string installStore = "";

    public static float offlineTime;

    public static float offlineWaitForSeconds = 10.0f;

    public static bool noAds;

    /// <summary>The per-game app token, a setting; it goes to the host and to the first configuration stage only.</summary>
    public static string appToken = "";

    public static int gameStartCount;

    public static bool isLoadTimeAlreadySent;

    /// <summary>The host's publisher SDK, used by the advertising-id routine.</summary>
    public static IPublisherSdk PelmoraJava => PelmoraPlatformManager.PelmoraJava;
}
