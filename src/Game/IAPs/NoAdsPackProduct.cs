using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Foundation;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Corvix.IAP;

/// <summary>
/// The ad-free offer in a window of its own: it opens by itself once a level, the first time the level is a
/// quarter done, and through its button once the shop is offered. Offers and interstitials pause while it is open.
/// </summary>
public sealed class NoAdsPackProduct : NoAdsProduct
{
    public required Button _openPanelButton;

    public required Button _closeButton;

    public required Node _panelContent;

    public int _currentLevel;

    public int _openLevel = 2;

    /// <summary>Percent of the level goal at which the window opens by itself.</summary>
    public int _levelStageToShow = 25;

    [Inject]
    private RvOfferController _offerController = null!;

    [Inject]
    private GameProgressController _gpc = null!;

    private Routine? _showWhenLevelStageArrivedRoutine;
    private bool _prepared;

    public bool IsOwned => IProductPurchased() || HasNonConsumableProduct();

    private bool _hiding;

    public bool IsOpen => _panelContent.ActiveSelf;

    public override void OnServiceInitialized()
    {
        base.OnServiceInitialized();
        if (_prepared)
        {
            return;
        }

        _prepared = true;
        _openPanelButton.OnClick += OpenPanel;
        _closeButton.OnClick += HidePanel;
        _openPanelButton.Node.SetActive(false);
        StartRoutine(OpenButtonWatch());
        _currentLevel = _gpc.CurrentLevel;
        _gpc.OnLevelChanged += LevelChanged;
        StartShowCoroutine();
    }

    public void OpenPanel()
    {
        if (IsOwned)
        {
            return;
        }

        AdsPaused(true);
        Haptics.Play(HapticPulse.Light);
        _panelContent.SetActiveWithAnimation();
    }

    public void HidePanel()
    {
        // A second press while it shrinks away would start the shrink again and keep it on screen.
        if (_hiding || !IsOpen)
        {
            return;
        }

        _hiding = true;
        AdsPaused(false);
        _panelContent.SetInactiveWithAnimation(() => _hiding = false);
    }

    public void AdsPaused(bool paused) => IAPAdsPause.Set(_offerController, paused);

    public void StartShowCoroutine()
    {
        if (_showWhenLevelStageArrivedRoutine is not null)
        {
            StopRoutine(_showWhenLevelStageArrivedRoutine);
        }

        _showWhenLevelStageArrivedRoutine = StartRoutine(ShowWhenLevelStageArrived());
    }

    public void LevelChanged()
    {
        _currentLevel = _gpc.CurrentLevel;
        StartShowCoroutine();
    }

    public override void ActivatePurchase()
    {
        HidePanel();
        base.ActivatePurchase();
    }

    /// <summary>Owned, the window has nothing to offer: its close button, its buy visual and its button go.</summary>
    public override void DisableVisual()
    {
        _closeButton.Node.SetActive(false);
        base.DisableVisual();
        _openPanelButton.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _gpc.OnLevelChanged -= LevelChanged;
    }

    private IEnumerator OpenButtonWatch()
    {
        while (!IAPShopOpenRule.IsOpen(_sls, _currentLevel, _openLevel))
        {
            yield return new WaitRealSeconds(1f);
        }

        // An owned product keeps its button away: it would open nothing.
        _openPanelButton.Node.SetActive(!IsOwned);
    }

    private IEnumerator ShowWhenLevelStageArrived()
    {
        while (_gpc.CurrentLevelStage < _levelStageToShow)
        {
            yield return new WaitRealSeconds(2f);
        }

        OpenPanel();
    }
}
