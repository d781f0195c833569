using Coinmill.Engine;
using Coinmill.Services.Host;

namespace PelmoraSpace;

/// <summary>
/// The bridge to the host, and the one path by which every analytics event leaves the game. Never placed in a
/// scene: all of it is static.
/// </summary>
public sealed class PelmoraPlatformManager : Component
{
    private static IPublisherHost? _host;

    /// <summary>The host's messaging and crash-report side.</summary>
    public static IHostMessaging PelmoraJavaFirebase => Host.Messaging;

    /// <summary>The publisher's SDK in the host.</summary>
    public static IPublisherSdk PelmoraJava => Host.Sdk;

    /// <summary>The application process.</summary>
    public static IHostActivity PelmoraActivity => Host.Activity;

    public static IPublisherHost Host =>
        _host ?? throw new InvalidOperationException("The publisher layer has no host: call PelmoraConfig.Connect before the run starts.");

    public static bool HasHost => _host is not null;

    public static void Connect(IPublisherHost host) => _host = host;

    public static void Reset() => _host = null;

    /// <summary>
    /// Sends one event, unless the layer is not ready yet or the name is empty: such an event is dropped without a
    /// word, since nothing queues events sent during the start-up.
    /// </summary>
    public static void SendEvent(string eventName, int level, int stage, string context, string fps, string placement, string adNetwork, string networkPlacementID, double revenue, bool batchMode)
    {
        if (!PelmoraManager.initialized || IsEmptyEventName(eventName))
        {
            return;
        }

        var record = new PelmoraSendEventJson
        {
            level = level,
            stage = stage,
            context = context ?? "",
            placement = placement ?? "",
            ad_network = adNetwork ?? "",
            network_placement_id = networkPlacementID ?? "",
            revenue = double.IsFinite(revenue) && revenue > -1 ? revenue : 0,
            batch_mode = batchMode,
            app_ver = PelmoraManager.appVersion ?? "",
            device = PelmoraManager.device ?? "",
            device_id = PelmoraManager.deviceId ?? "",
            device_idfa = PelmoraManager.deviceIDFA ?? "",
            device_os = PelmoraManager.deviceOS ?? "",
            source = PelmoraManager.source ?? "",
            campaign = PelmoraManager.campaign ?? "",
            creative = PelmoraManager.creative ?? "",
            tracker = PelmoraManager.tracker ?? "",
            external_device_id = PelmoraManager.externalDeviceId ?? "",
            source_app_id = PelmoraManager.sourceAppId ?? "",
            install_store = PelmoraManager.installStore ?? "",
        };
        SendEventAndroid(eventName, PelmoraJson.Write(record), fps ?? "");
    }

    /// <summary>Hands one record to the host.</summary>
    public static void SendEventAndroid(string eventName, string json, string fps) => PelmoraJava.SendEvent(eventName, json, fps);

    public static bool IsEmptyEventName(string eventName) => string.IsNullOrEmpty(eventName);
}
