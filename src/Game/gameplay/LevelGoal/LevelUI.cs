using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.Foundation;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>
/// The level's heads-up display: the coins earned towards the level goal, the "Stage N" title, the restart
/// button, and once the goal is reached "DONE" with the next-level button and panel. It lives across level loads.
/// </summary>
public sealed partial class LevelUI : BaseUIBehaviour
{
    public const string LevelTextFormat = "Stage {0}";

    public required LevelProgressBar _levelProgresBar;
    public required Label levelText;
    public required Button restartButton;
    public required Button _nextLevelButton;

    /// <summary>The button inside the next-level panel.</summary>
    public required Button _nextLevelPanelButton;

    public required Node _nextLevelPanel;

    /// <summary>Gauges of other features that sit on this display.</summary>
    public DoubleGateInfoUI? DoubleGateInfoUI;
    public DoubleMoneyRvButton? DoubleMoneyRvButton;
    public SpeedUpInfoUI? SpeedUpInfoUI;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    [Inject]
    private GameProgressController _progressController = null!;

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    private AlphabeticNotation _levelGoal = AlphabeticNotation.zero;

    /// <summary>Raised first when the player presses next level: the run stops paying.</summary>
    public event Action? OnLevelEnd;

#pragma warning disable CS0067 // Kept for the trap buttons; nothing raises them yet.
    public event Action? OnAddTrapClicked;

    public event Action? OnTrapSpeedClicked;
#pragma warning restore CS0067

    /// <summary>The coin goal of the current level.</summary>
    public AlphabeticNotation LevelGoal => _levelGoal;

    public override void Init()
    {
        base.Init();
        restartButton.OnClick += OnRestartButtonClicked;
        _nextLevelButton.OnClick += OnNextLevelClicked;
        _nextLevelPanelButton.OnClick += OnNextLevelClicked;
        _gameResourcesController.OnCoinsChangedBy += CoinsChnaged;
    }

    protected override void OnEnable()
    {
        _sceneLoader.OnLevelLoaded += OnLevelLoaded;
        _sceneLoader.OnLevelStartLoading += OnLevelStartLoading;
    }

    protected override void OnDisable()
    {
        _sceneLoader.OnLevelLoaded -= OnLevelLoaded;
        _sceneLoader.OnLevelStartLoading -= OnLevelStartLoading;
    }

    protected override void OnDestroy() => _gameResourcesController.OnCoinsChangedBy -= CoinsChnaged;

}
