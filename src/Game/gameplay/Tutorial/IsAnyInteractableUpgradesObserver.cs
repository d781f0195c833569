/*
 * Reads the gem upgrade panel's flag for the condition and, while listening, reads it again on
 * each panel event.
 */
using Coinmill.Engine.Injection;

/// <summary>Met when a gem upgrade can be bought.</summary>
public sealed class IsAnyInteractableUpgradesObserver : ConditionObserver
{
    [Inject]
    private MainUpgradePanel _mainUpgradePanel = null!;

    protected override bool IsMet => _mainUpgradePanel.IsAnyInteractableUpgrades;

    protected override void Listen(bool listen)
    {
        if (listen)
        {
            _mainUpgradePanel.OnInteractableChnaged += PanelChanged;
        }
        else
        {
            _mainUpgradePanel.OnInteractableChnaged -= PanelChanged;
        }
    }

    /// <summary>
    /// The event brings no value, so the flag is read here; a named method lets Listen remove the
    /// same handler.
    /// </summary>
    private void PanelChanged() => Changed(_mainUpgradePanel.IsAnyInteractableUpgrades);
}
