using Coinmill.Engine.Injection;

/// <summary>Never met by itself; opens the gem upgrade panel when a step's moment asks for it.</summary>
public sealed class OpenMainUpgradePanelHelper : TutorialObserver
{
    [Inject]
    private MainUpgradePanel _mainUpgradePanel = null!;

    public void OpenPannel() => _mainUpgradePanel.OpenPannel();
}
