/*
 * Gathers the upgrade entries beneath its node, wires and starts them, and folds their
 * affordability into one flag. A change in one entry makes the panel look at all of them again.
 * Its own event goes out only when the combined answer flips.
 */
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>The gem upgrade panel: one entry per stat, and a summary of whether any of them is affordable.</summary>
public sealed class MainUpgradePanel : Component
{
    public required Node _content;

    private MainUpgradeSellector[] _sellectors = [];

    public event Action? OnInteractableChnaged;

    public bool IsAnyInteractableUpgrades { get; private set; }

    public IReadOnlyList<MainUpgradeSellector> Sellectors => _sellectors;

    protected override void Awake()
    {
        // Inactive entries are included, as they would otherwise be neither subscribed to nor
        // initialised.
        _sellectors = Node.GetComponentsInChildren<MainUpgradeSellector>(includeInactive: true).ToArray();
        foreach (var sellector in _sellectors)
        {
            sellector.OnInteractableChnaged += SellectorIntegrationChnaged;
            sellector.OnAskToClosePanel += ClosePannel;
            sellector.Init();
        }
    }

    public void OpenPannel() => _content.SetActiveWithAnimation();

    public void ClosePannel() => _content.SetInactiveWithAnimation();

    private void SellectorIntegrationChnaged()
    {
        var any = _sellectors.Any(s => s.IsInteractable);
        // When a second entry becomes affordable the flag is already true, so nothing is raised.
        if (any == IsAnyInteractableUpgrades)
        {
            return;
        }

        IsAnyInteractableUpgrades = any;
        OnInteractableChnaged?.Invoke();
    }
}
