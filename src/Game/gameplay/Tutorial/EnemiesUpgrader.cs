using Coinmill.Engine;
using Coinmill.Engine.Injection;

/// <summary>Presses the enemies upgrade when a step's moment asks for it.</summary>
public sealed class EnemiesUpgrader : Component
{
    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    public void UpgradeEnemies() => _upgradeButtonsController.EnemiesUpdateButton.OnMainButtonClicked();
}
