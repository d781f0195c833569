using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Attribution;

namespace PelmoraSpace;

/// <summary>
/// The attribution glue, on a kept object of its own. It starts when the remote configuration names an
/// attribution app token: once the layer is ready it starts the attribution SDK, learns its device id, and polls
/// for the install attribution, which it hands to the manager.
/// </summary>
public sealed partial class PelmoraAttribution : Component
{
    private static IAttributionSdk? _sdk;

    public static PelmoraAttribution? attributionInstance;

    /// <summary>The attribution SDK; given by <see cref="PelmoraConfig.Connect"/>.</summary>
    public static IAttributionSdk Sdk =>
        _sdk ?? throw new InvalidOperationException("The attribution glue has no SDK: call PelmoraConfig.Connect before the run starts.");

    public static void Connect(IAttributionSdk sdk) => _sdk = sdk;

    public static void Init()
    {
        var node = new Node("[PelmoraAttribution]");
        Node.KeepAcrossLoads(node);
        attributionInstance = node.AddComponent<PelmoraAttribution>();
        attributionInstance.StartRoutine(StartRoutine());
    }

    public static void Reset()
    {
        attributionInstance = null;
        _sdk = null;
    }

    private static IEnumerator StartRoutine()
    {
        yield return new WaitUntil(() => PelmoraManager.initialized);
        Sdk.AddSessionCallbackParameter("app_version", PelmoraManager.appVersion);
        var appToken = PelmoraRemoteConfig.gameSettings.adjust_id;
        PelmoraManager.SendEvent("attribution_start", appToken);
        Sdk.Start(new AttributionConfig(appToken, AttributionEnvironment.Production, NeedsCost: true, PelmoraManager.deviceId, SendInBackground: true));
        WaitForDeviceId().Forget();
        attributionInstance?.StartRoutine(TryToGettAttribution());
    }
}
