using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Foundation;
using Corvix.SaveLoad;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Corvix.IAP;

/// <summary>
/// The shop window with its sections of packs, gems and tickets; it can open scrolled to a section. Its button
/// appears once the first tutorial step is done or from level 2; a purchase closes it. Offers and interstitials
/// are paused while it is open.
/// </summary>
public sealed class IAPShopPanel : Component
{
    public required Button _openPanelButton;

    public required Button _closeButton;

    public required Node _panelContent;

    public List<IAPProductController> _products = [];

    public required ScrollRect scrollRect;

    /// <summary>Seconds a scroll to a section takes.</summary>
    public float scrollSpeed = 0.5f;

    public ShopRectInfo[] targetImage = [];

    public int _currentLevel;

    public int _openLevel = 2;

    [Inject]
    private RvOfferController _offerController = null!;

    [Inject]
    private GameProgressController _gpc = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    private readonly Dictionary<RectTransformShopInfo, RectTransform> _targets = [];

    public bool IsOpen => _panelContent.ActiveSelf;

    public void OpenPanel()
    {
        Haptics.Play(HapticPulse.Light);
        AdsPaused(true);
        _panelContent.SetActiveWithAnimation();
    }

    public void OpenPanel(RectTransformShopInfo to)
    {
        OpenPanel();
        ScrollToTarget(to);
    }

    public void HidePanel()
    {
        AdsPaused(false);
        _panelContent.SetInactiveWithAnimation();
    }

    public void AdsPaused(bool paused) => IAPAdsPause.Set(_offerController, paused);

    /// <summary>Brings the section to a sixth of the view's height below the view's top, as far as the ends allow.</summary>
    public void ScrollToTarget(RectTransformShopInfo to)
    {
        if (!_targets.TryGetValue(to, out var target) || scrollRect.Content is null)
        {
            return;
        }

        scrollRect.ScrollTo(target, scrollSpeed, scrollRect.ViewRect.Rect.Height / 6f);
    }

    public void LevelChanged() => _currentLevel = _gpc.CurrentLevel;

    /// <summary>Fills the product list from the widgets under the panel.</summary>
    public void GetAllProducts() => _products = [.. Node.GetComponentsInChildren<IAPProductController>(includeInactive: true)];

    protected override void Awake()
    {
        _openPanelButton.OnClick += OpenPanel;
        _closeButton.OnClick += HidePanel;
        foreach (var product in _products)
        {
            product.OnProductBoughtSucces += HidePanel;
        }

        _openPanelButton.Node.SetActive(false);
        StartRoutine(OpenButtonWatch());
        _currentLevel = _gpc.CurrentLevel;
        _gpc.OnProressChanged += LevelChanged;
        foreach (var info in targetImage)
        {
            _targets.TryAdd(info.Type, info.Transform);
        }
    }

    protected override void OnDestroy()
    {
        _gpc.OnProressChanged -= LevelChanged;
        foreach (var product in _products)
        {
            product.OnProductBoughtSucces -= HidePanel;
        }
    }

    private IEnumerator OpenButtonWatch()
    {
        while (!IAPShopOpenRule.IsOpen(_sls, _currentLevel, _openLevel))
        {
            yield return new WaitRealSeconds(1f);
        }

        _openPanelButton.Node.SetActive(true);
    }
}
