/*
 * Connects one stat to its buy button, price and affordability flag. Init subscribes to level
 * loads, gem changes and stat changes; the stat event fills the cached price and the texts, and
 * each purchase comes back through it. Affordability is judged against that cached price. A click
 * either pays and upgrades, or opens the gem shop and asks the panel to close.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.IAP;
using LargeNumbers;
using SimpleSoundController;

/// <summary>
/// One gem upgrade entry of the panel: its stat's value now and after the next purchase, its level and price, and
/// the buy button. Short of gems, a press leads to the gem shop instead.
/// </summary>
public sealed partial class MainUpgradeSellector : Component
{
    public GlobalStat _statType;
    public required Button _buyButton;
    public required Image _buttonImage;
    public required Sprite _buttonActiveSprite;
    public required Sprite _buttonInactiveSprite;
    public required Node _lockedView;
    public ParticleSystem? _upgradeFx;
    public required Label _statFrom;
    public required Label _statTo;
    public required Label _priceText;
    public required Node _levelHolder;
    public required Label _levelText;
    public required Label _needLevelText;
    public List<PulseAnimation> _pulse = [];
    public int _levelToOpen;

    /// <summary>One placeholder, for the stat's value.</summary>
    public string _statFormat = "{0}";

    [Inject]
    private GameProgressController _progressController = null!;

    [Inject]
    private GameResourcesController _resourceController = null!;

    [Inject]
    private GlobalStatsController _globalStatController = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    [Inject]
    private IAPShopPanel _iAPShopPanel = null!;

    /// <summary>Injected for the notices; the entry shows none of its own.</summary>
    [Inject]
    private UIInformer _uIInformer = null!;

    /// <summary>
    /// Cached next price, refreshed by SetPrice when the stats change; it holds the type's default
    /// until then.
    /// </summary>
    private AlphabeticNotation _price;

    public event Action? OnInteractableChnaged;

    public event Action? OnAskToClosePanel;

    /// <summary>Whether the gems held cover the next price.</summary>
    public bool IsInteractable { get; private set; }

    public AlphabeticNotation Price => _price;

    public UIInformer Informer => _uIInformer;

    public void Init()
    {
        IsInteractable = false;
        // SetActive removes this handler once the level is reached, so later loads cannot lock the
        // entry again.
        _sceneLoader.OnLevelLoaded += TrySetUnlocked;
        _resourceController.OnGemsChanged += SetBuyButtonInteractive;
        _needLevelText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Reach stage {0} to unlock", _levelToOpen);
        // Init fills no texts itself, so this has to be in place before
        // GlobalStatsController.Initialize raises the event for the loaded values to show.
        _globalStatController.OnStatsChnaged += UpdateInfo;
        _buyButton.OnClick += BuyButtonClicked;
    }

    public void BuyButtonClicked()
    {
        Haptics.Play(HapticPulse.Light);
        if (_resourceController.Gems >= _price)
        {
            // Paid before the upgrade, because IncreaseStat refreshes _price through UpdateInfo;
            // the other way round, an Income purchase at 5 would take 20.
            _resourceController.Gems -= _price;
            UpgradeAction();
            // Compared again because the price has just risen: of 12 gems, the 7 left after paying
            // 5 no longer cover Income's next price of 20.
            SetBuyButtonInteractive();
            return;
        }

        OpenGemShop();
        OnAskToClosePanel?.Invoke();
    }

    /// <summary>
    /// Takes no gems itself; BuyButtonClicked has already paid.
    /// </summary>
    public void UpgradeAction()
    {
        if (_upgradeFx is not null)
        {
            _upgradeFx.Stop(ParticleStopBehavior.StopEmittingAndClear);
            _upgradeFx.Play();
        }

        SoundController.PlaySound(SoundName.globalUpgrade);
        foreach (var pulse in _pulse)
        {
            pulse.Pulse();
        }

        _globalStatController.IncreaseStat(_statType);
    }

    /// <summary>
    /// The event is raised only on a flip, but the sprite is set on each call. The button stays
    /// pressable when gems are short, since that press leads to the shop.
    /// </summary>
    public void SetBuyButtonInteractive()
    {
        var affordable = _resourceController.Gems >= _price;
        if (affordable != IsInteractable)
        {
            IsInteractable = affordable;
            OnInteractableChnaged?.Invoke();
        }

        _buttonImage.Sprite = affordable ? _buttonActiveSprite : _buttonInactiveSprite;
    }

    private void OpenGemShop() => _iAPShopPanel.OpenPanel(RectTransformShopInfo.Diamonds);
}
