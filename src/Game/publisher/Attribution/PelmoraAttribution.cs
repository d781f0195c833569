using System.Collections;
using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// The attribution glue, on a kept object of its own. It starts when the remote configuration names an
/// attribution app token, and announces itself once the layer is ready.
/// </summary>
public sealed class PelmoraAttribution : Component
{
    public static PelmoraAttribution? attributionInstance;

    public static void Init()
    {
        var node = new Node("[PelmoraAttribution]");
        Node.KeepAcrossLoads(node);
        attributionInstance = node.AddComponent<PelmoraAttribution>();
        attributionInstance.StartRoutine(StartRoutine());
    }

    public static void Reset() => attributionInstance = null;

    private static IEnumerator StartRoutine()
    {
        yield return new WaitUntil(() => PelmoraManager.initialized);
        PelmoraManager.SendEvent("attribution_start", PelmoraRemoteConfig.gameSettings.adjust_id);
    }
}
