/*
 * Opens the upgrade panel on a click and keeps two hints on the button up to date. The pointer
 * follows the panel's affordability flag, through the panel's event. The lock follows the current
 * level and is set again at each level load.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Services.Haptics;
using Corvix.Foundation;
using Corvix.Helpers;

/// <summary>The heads-up button that opens the gem upgrades; locked before level 2, pointing when something is affordable.</summary>
public sealed class MainUpgradesUIButton : UIButton
{
    /// <summary>The first level at which the button can be pressed.</summary>
    private const int LevelToOpen = 2;

    public Node? _pointer;
    public Node? _lockInfo;
    public PulseAnimation? _pulser;

    [Inject]
    private MainUpgradePanel _upgradePanel = null!;

    [Inject]
    private GameProgressController _progresController = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    protected override void Awake()
    {
        _sceneLoader.OnLevelLoaded += TryChangeLockInfo;
        // The base hooks up the click; without this call OnMainButtonClicked would not run.
        base.Awake();
        _upgradePanel.OnInteractableChnaged += ChangePointer;
        // The panel's event comes only on a flip, so a flag that is already true has to be read
        // once here.
        ChangePointer();
    }

    public override void OnMainButtonClicked()
    {
        Haptics.Play(HapticPulse.Light);
        _upgradePanel.OpenPannel();
    }

    public void ChangePointer()
    {
        var any = _upgradePanel.IsAnyInteractableUpgrades;
        _pointer?.SetActive(any);
        if (any)
        {
            _pulser?.Pulse();
        }
    }

    public void TryChangeLockInfo()
    {
        var locked = _progresController.CurrentLevel < LevelToOpen;
        _lockInfo?.SetActive(locked);
        _mainButton.Interactable = !locked;
    }
}
