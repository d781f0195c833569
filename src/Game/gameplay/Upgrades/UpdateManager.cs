/*
 * Turns purchases on the three upgrade cards into levels and prices. Start loads the saved levels,
 * derives each price from them, links each live state to its settings and its card, and subscribes
 * to the cards. After that a card's OnButtonClicked leads to HandleUpgradeButtonClick, which
 * updates the live state, the save and the card before raising the upgrade's own event. The card
 * itself checks and spends the coins, so steps granted by an offer take the same path without
 * payment.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.SaveLoad;

/// <summary>
/// The three coin upgrades of a level: enemies, add a trap, faster traps. Each purchase raises the upgrade's level
/// and price, saves the level, and raises the upgrade's event, to which the run and the traps answer.
/// </summary>
public sealed partial class UpdateManager : Component
{
    public InitUpgradeInfo _enemyUpgradeInfo = new();
    public InitUpgradeInfo _addTrapUpgradeInfo = new();
    public InitUpgradeInfo _addTrapSpeedUpgradeInfo = new();

    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private GameProgressController _gpc = null!;

    private readonly UpgradeInfo _enemyCurrentUpgradeInfo = new();
    private readonly UpgradeInfo _addTrapCurrentUpgradeInfo = new();
    private readonly UpgradeInfo _addTrapSpeedCurrentUpgradeInfo = new();
    /// <summary>
    /// Both maps are keyed by the live state object itself; UpgradeInfo defines no equality of its
    /// own, so changing a level or price does not disturb the lookup.
    /// </summary>
    private readonly Dictionary<UpgradeInfo, InitUpgradeInfo> _upgradeInfoMapping = [];
    private readonly Dictionary<UpgradeInfo, UpgradeButton> _upgradeButtonByInfo = [];

    public event Action? OnEnemyUpdate;

    public event Action? OnAddTrap;

    public event Action? OnTrapSpeedUpdate;

    public UpgradeInfo EnemyUpgrade => _enemyCurrentUpgradeInfo;

    public UpgradeInfo AddTrapUpgrade => _addTrapCurrentUpgradeInfo;

    public UpgradeInfo TrapSpeedUpgrade => _addTrapSpeedCurrentUpgradeInfo;

    /// <summary>
    /// The saved level goes by reference so that the shared handler can write this upgrade's own
    /// field.
    /// </summary>
    public void EnemiesUpdateButtonClicked() =>
        HandleUpgradeButtonClick(_enemyCurrentUpgradeInfo, () => OnEnemyUpdate?.Invoke(), ref _sls.Data.Progress.EnemyLevel);

    public void AddTrapButtonClicked() =>
        HandleUpgradeButtonClick(_addTrapCurrentUpgradeInfo, () => OnAddTrap?.Invoke(), ref _sls.Data.Progress.TrapAddLevel);

    public void AddTrapSpeedButtonClicked() =>
        HandleUpgradeButtonClick(_addTrapSpeedCurrentUpgradeInfo, () => OnTrapSpeedUpdate?.Invoke(), ref _sls.Data.Progress.TrapSpeedLevel);

    /// <summary>One purchase step: level and price up, the level saved, then the upgrade's event.</summary>
    public void HandleUpgradeButtonClick(UpgradeInfo currentInfo, Action onSuccess, ref int savedLevel)
    {
        IncreaseUpgradeLevel(currentInfo, GetGoalInfo(currentInfo));
        savedLevel = currentInfo.Level;
        _sls.SaveGame();
        var button = _upgradeButtonByInfo[currentInfo];
        // Showing the new price also makes the card recheck whether it is affordable and the
        // controller compare the three prices again.
        UpdateButtonInfo(button, currentInfo);
        onSuccess();
        // Must happen before returning to the card: an offer granting several steps checks IsMax
        // between them and stops there.
        if (IsAtMaxLevel(currentInfo))
        {
            button.SetMaxLevel(true);
        }
    }

    public void UpdateButtonInfo(UpgradeButton button, UpgradeInfo info) => button.SetInfo(info.Price, info.Level);

    /// <summary>The player goes on to the next level: every upgrade starts again from level 1 there.</summary>
    public void ResetUpgradesAction()
    {
        // Only the saved levels change here; the live states and cards keep their values until
        // Start reads the save.
        var progress = _sls.Data.Progress;
        progress.TrapAddLevel = 1;
        progress.TrapSpeedLevel = 1;
        progress.EnemyLevel = 1;
        _sls.SaveGame();
    }

    /// <summary>The first price of a level: the start price, times the level factor from game level 2, times a step per level reached.</summary>
    public void SetInitialPrice(UpgradeInfo currentInfo, InitUpgradeInfo initInfo)
    {
        // With a start price of 10, LevelStep 2 and Step 1.5, game level 3 and upgrade level 3
        // give 10 * (2 * 2) * 1.5^2 = 90.
        var price = initInfo.StartPrice;
        var gameLevel = _gpc.CurrentLevel;
        if (gameLevel >= 2)
        {
            price *= (double)(initInfo.LevelStep * (gameLevel - 1));
        }

        if (currentInfo.Level != 1)
        {
            price *= (double)MathF.Pow(initInfo.Step, currentInfo.Level - 1);
        }

        currentInfo.Price = price;
    }

    /// <summary>
    /// One multiplication per purchase follows the same curve as SetInitialPrice, so a reloaded
    /// level gets the same price, apart from rounding.
    /// </summary>
    public void IncreaseUpgradeLevel(UpgradeInfo currentInfo, InitUpgradeInfo goalInfo)
    {
        currentInfo.Level += 1;
        currentInfo.Price *= (double)goalInfo.Step;
    }

    /// <summary>
    /// A saved level above the maximum also counts as reached.
    /// </summary>
    public bool IsAtMaxLevel(UpgradeInfo currentInfo) => currentInfo.Level >= GetGoalInfo(currentInfo).Level;

    /// <summary>
    /// Works only after Start has filled the map; an unknown state throws.
    /// </summary>
    public InitUpgradeInfo GetGoalInfo(UpgradeInfo currentInfo) =>
        _upgradeInfoMapping.TryGetValue(currentInfo, out var goal)
            ? goal
            : throw new InvalidOperationException("No matching InitUpgradeInfo found for the given UpgradeInfo.");

    protected override void Start()
    {
        _upgradeButtonsController.OnResetUpgrades += ResetUpgradesAction;
        var progress = _sls.Data.Progress;
        // Levels come before prices, because SetInitialPrice reads the level.
        _enemyCurrentUpgradeInfo.Level = progress.EnemyLevel;
        _addTrapCurrentUpgradeInfo.Level = progress.TrapAddLevel;
        _addTrapSpeedCurrentUpgradeInfo.Level = progress.TrapSpeedLevel;
        SetInitialPrice(_enemyCurrentUpgradeInfo, _enemyUpgradeInfo);
        SetInitialPrice(_addTrapCurrentUpgradeInfo, _addTrapUpgradeInfo);
        SetInitialPrice(_addTrapSpeedCurrentUpgradeInfo, _addTrapSpeedUpgradeInfo);
        _upgradeInfoMapping[_enemyCurrentUpgradeInfo] = _enemyUpgradeInfo;
        _upgradeInfoMapping[_addTrapCurrentUpgradeInfo] = _addTrapUpgradeInfo;
        _upgradeInfoMapping[_addTrapSpeedCurrentUpgradeInfo] = _addTrapSpeedUpgradeInfo;

        _upgradeButtonsController.EnemiesUpdateButton.OnButtonClicked += EnemiesUpdateButtonClicked;
        _upgradeButtonsController.AddTrapButton.OnButtonClicked += AddTrapButtonClicked;
        _upgradeButtonsController.AddTrapSpeed.OnButtonClicked += AddTrapSpeedButtonClicked;
        _upgradeButtonByInfo[_enemyCurrentUpgradeInfo] = _upgradeButtonsController.EnemiesUpdateButton;
        _upgradeButtonByInfo[_addTrapCurrentUpgradeInfo] = _upgradeButtonsController.AddTrapButton;
        _upgradeButtonByInfo[_addTrapSpeedCurrentUpgradeInfo] = _upgradeButtonsController.AddTrapSpeed;

        foreach (var (info, button) in _upgradeButtonByInfo)
        {
            // Init clears the card's maximum state and subscribes it to resource changes, so it
            // must precede SetMaxLevel(true), which undoes both.
            button.Init();
            UpdateButtonInfo(button, info);
            if (IsAtMaxLevel(info))
            {
                button.SetMaxLevel(true);
            }
        }
    }

    protected override void OnDestroy()
    {
        // Without an injected controller there is nothing to unsubscribe from.
        if (_upgradeButtonsController is not { } controller)
        {
            return;
        }

        controller.OnResetUpgrades -= ResetUpgradesAction;
        controller.EnemiesUpdateButton.OnButtonClicked -= EnemiesUpdateButtonClicked;
        controller.AddTrapButton.OnButtonClicked -= AddTrapButtonClicked;
        controller.AddTrapSpeed.OnButtonClicked -= AddTrapSpeedButtonClicked;
    }
}
