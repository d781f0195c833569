using System.Collections;
using Coinmill.Engine;
using PelmoraSpace;

namespace Corvix.RatePopup;

/// <summary>Brings the rate prompt up a while after launch, on real time, unless it was shown on this install before.</summary>
public sealed class RatePopupAutoShower : Component
{
    public const string ObjectName = "[RatePopupAutoShower]";

    /// <summary>Real seconds from the component's start; taken from the configuration in force when it is made.</summary>
    public float RatePopupShowDelay = PelmoraManager.remoteConfig.RatePopupShowDelay;

    /// <summary>The load hook, run once the first scene has loaded.</summary>
    public static void Initialize()
    {
        if (RatePopupController.IsRatePopupShown)
        {
            return;
        }

        var node = new Node(ObjectName);
        node.AddComponent<RatePopupAutoShower>();
        Node.KeepAcrossLoads(node);
    }

    protected override void OnEnable() => RatePopupController.OnRatePopupShown += RatePopupController_OnRatePopupShown;

    protected override void OnDisable() => RatePopupController.OnRatePopupShown -= RatePopupController_OnRatePopupShown;

    protected override void Start() => StartRoutine(ShowLater());

    private IEnumerator ShowLater()
    {
        yield return new WaitRealSeconds(RatePopupShowDelay);
        RatePopupController.ShowRatePopup();
    }

    private void RatePopupController_OnRatePopupShown() => Node.Destroy(Node);
}
