using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Analytics;
using Corvix.Currency;
using Corvix.Foundation;
using LargeNumbers;
using SimpleSoundController;

/// <summary>
/// One coin upgrade's card: its level, its price, and whether the player can afford it. A coin purchase spends the
/// price and raises <see cref="OnButtonClicked"/>, to which the level's upgrade manager answers.
/// </summary>
public sealed partial class UpgradeButton : Component
{
    public Button _mainButton = null!;
    public Label _levelText = null!;
    public Label _priceText = null!;
    public Node _maxInfo = null!;
    public Node? _coinImage;
    public Node _fadeImage = null!;

    /// <summary>The icon; its strength greys it out.</summary>
    public Graphic _iconFx = null!;
    public Image _bgImage = null!;
    public Sprite _activeSprite = null!;
    public Sprite _inactiveSprite = null!;
    public Color _noMoneyCollor = Color.Hex("#FF5A4E");
    public PulseAnimation _buttonPulse = null!;

    /// <summary>The ticket-or-ad offer; none until the ad service brings one.</summary>
    public IRvTicketButton? _rvTicketButton;

    /// <summary>Purchase steps granted by one success of the ticket-or-ad offer.</summary>
    public int _rvUpdateCount = 1;
    public string _eventCardName = "TrapAdd";

    /// <summary>The icon's colour at full strength of the grey-out.</summary>
    public Color _iconFadedColor = new(0.55f, 0.55f, 0.55f, 1f);

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    [Inject]
    private GameProgressController _gameProgressController = null!;

    private AlphabeticNotation _currentPrice;
    private bool _isRvButtonAllowed = true;
    private bool _isLastUpdateRV;
    private bool _isActive;
    private bool _subscribedToResources;

    /// <summary>A purchase step: once per coin purchase and once per step the offer grants.</summary>
    public event Action? OnButtonClicked;

    public event Action? OnPriceChnaged;

    /// <summary>True when the button turns affordable, false when it stops being.</summary>
    public event Action<bool>? OnButtonEnabledChange;

    public AlphabeticNotation CurrentPrice => _currentPrice;

    public int Level { get; private set; }

    public bool IsMax { get; private set; }

    /// <summary>Affordable and not at the maximum.</summary>
    public bool IsActive => _isActive;

    /// <summary>Whether the ticket-or-ad offer is shown now.</summary>
    public bool IsRvShown { get; private set; }

    internal bool IsRvButtonAllowed => _isRvButtonAllowed;

    /// <summary>Prepares the button for a level.</summary>
    public void Init()
    {
        SetMaxLevel(false);
        if (!_subscribedToResources)
        {
            _gameResourcesController.OnResourcesChanged += TryActivatedButton;
            _subscribedToResources = true;
        }

        TryActivatedButton();
    }

    /// <summary>The coin purchase; a press on an unaffordable card only gives feedback.</summary>
    public void OnMainButtonClicked()
    {
        Haptics.Play(HapticPulse.Light);
        _buttonPulse.Pulse();
        if (!_isActive)
        {
            return;
        }

        _isLastUpdateRV = false;
        _gameResourcesController.Coins -= _currentPrice;
        TryActivatedButton();
        SuccesClickAction();
    }

    /// <summary>The offer succeeded: its steps are granted without coins.</summary>
    public void RvClicked()
    {
        _isLastUpdateRV = true;
        // The granted steps stop at the maximum level.
        for (var i = 0; i < _rvUpdateCount && !IsMax; i++)
        {
            SuccesClickAction();
        }

        TryActivateRvButton();
    }

    public void SuccesClickAction()
    {
        SoundController.PlaySound(SoundName.upgradeButton);
        OnButtonClicked?.Invoke();
        AnalyticsHelper.SendUpgradeCardInfo(_eventCardName, _gameProgressController.CurrentLevelStage, _levelText.Text);
    }

    public void AllowRvButtonShow(bool isAllowed)
    {
        _isRvButtonAllowed = isAllowed;
        TryActivateRvButton();
    }

    public void ShakeButtonAnim() => _buttonPulse.Pulse();

    protected override void Awake()
    {
        Level = 0;
        IsMax = true;
        _mainButton.OnClick += OnMainButtonClicked;
        EnableButton(false);
        TryActivatedButton();
        if (_rvTicketButton is { } rv)
        {
            rv.OnClickedSuccess += RvClicked;
        }
    }

    protected override void OnDestroy()
    {
        _mainButton.OnClick -= OnMainButtonClicked;
        if (_subscribedToResources)
        {
            _gameResourcesController.OnResourcesChanged -= TryActivatedButton;
            _subscribedToResources = false;
        }

        if (_rvTicketButton is { } rv)
        {
            rv.OnClickedSuccess -= RvClicked;
        }
    }
}
