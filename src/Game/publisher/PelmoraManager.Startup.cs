using System.Collections;
using System.Globalization;
using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>Stands in for an advertising id that cannot be read.</summary>
    public const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Consent, advertising id and remote configuration, then the host SDK, attribution and ads; then the layer is
    /// ready and the start events go out. The consent and id waits have no time-out: the host must answer.
    /// </summary>
    private static IEnumerator StartupRoutine()
    {
        PelmoraJava.ShowConsentPopup();
        yield return new WaitUntil(() => googleCMPPopupStatus == "Done");

        yield return AdvertisingIdRoutine();
        CrashlyticsCustomKey("app_init", "");

        instance!.StartRoutine(PelmoraRemoteConfig.RemoteConfigRoutine());
        while (!PelmoraRemoteConfig.initialized)
        {
            yield return new WaitRealSeconds(0.1f);
        }

        CrashlyticsCustomKey("remote_config_init", "");
        if (!string.IsNullOrEmpty(PelmoraRemoteConfig.version))
        {
            appVersion = PelmoraRemoteConfig.version;
        }

        PelmoraJava.Init(appToken, PelmoraConfig.gameId);
        if (!string.IsNullOrEmpty(PelmoraRemoteConfig.gameSettings.adjust_id))
        {
            PelmoraAttribution.Init();
        }

        CrashlyticsCustomKey("adjust_init", "");
        if (!string.IsNullOrEmpty(PelmoraRemoteConfig.gameSettings.facebook_id))
        {
            PelmoraJava.InitializeSocialSdk();
        }

        PelmoraAds.Init();
        initialized = true;
        stopwatch!.Stop();
        var context = pelmoraVersion + "; Load time: " + stopwatch.ElapsedMilliseconds.ToString(CultureInfo.InvariantCulture) + "ms";
        installStore = PelmoraJava.GetInstallStore();
        CrashlyticsCustomKey("app_start", "");
        SendEvent("app_start", context);
        SendEvent("app_store", installStore);
        SendEvent("fcm_token", PelmoraPlatformManager.PelmoraJavaFirebase.GetPushToken());
        instance.StartRoutine(PingRoutine());
        if (PelmoraRemoteConfig.gameInternalSettings.offline_time_enabled)
        {
            OfflineTimePingRoutine();
        }
    }

    /// <summary>Asks the host for the advertising id and waits, a frame at a time, until its look-up has ended.</summary>
    private static IEnumerator AdvertisingIdRoutine()
    {
        PelmoraJava.DetermineAdvertisingInfo();
        yield return null;
        while (IsAdvertisingLookupRunning())
        {
            yield return null;
        }

        try
        {
            deviceIDFA = PelmoraJava.IDFA ?? "";
        }
        catch (Exception exception)
        {
            deviceIDFA = ZeroAdvertisingId;
            Log.Debug(exception.Message);
        }
    }

    private static bool IsAdvertisingLookupRunning()
    {
        try
        {
            return PelmoraJava.CheckIdfa;
        }
        catch (Exception exception)
        {
            Log.Debug(exception.Message);
            return false;
        }
    }
}
