using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Currency;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// The button of a rewarded action: with enough tickets it takes them and grants the action at once; otherwise it
/// asks for a rewarded ad and grants the action only when the ad was watched, showing the no-ad notice when not.
/// Its icon says which of the two a press will do.
/// </summary>
public sealed class RvTicketButton : Component, IRvTicketButton
{
    public required Button _mainButton;

    /// <summary>The ad icon, shown while the tickets do not cover the cost.</summary>
    public required Node _rvInfo;

    /// <summary>The ticket icon, shown while they do.</summary>
    public required Node _ticketInfo;

    /// <summary>Tickets taken per use.</summary>
    public int _ticketCost;

    /// <summary>The rewarded placement passed to the publisher layer.</summary>
    public string _rewPlacementName = "";

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    [Inject]
    private UIInformer _uiInformer = null!;

    private bool _isShowing;
    private bool _subscribed;

    /// <summary>Raised after the tickets were taken or the rewarded ad was watched.</summary>
    public event Action? OnClickedSuccess;

    public bool IsShowing => _isShowing;

    public void ButtonClicked()
    {
        Haptics.Play(HapticPulse.Light);
        if ((double)_gameResourcesController.Tickets >= _ticketCost)
        {
            _gameResourcesController.Tickets -= _ticketCost;
            OnClickedSuccess?.Invoke();
            return;
        }

        AdsProvider.ShowRewarded(_rewPlacementName, earned =>
        {
            if (earned)
            {
                OnClickedSuccess?.Invoke();
            }
            else if (!IsDestroyed)
            {
                _uiInformer.ShowNoAds(_mainButton.Node.Position);
            }
        });
    }

    /// <summary>Shows the ticket icon when the balance covers the cost, the ad icon when it does not.</summary>
    public void TryChnageRvInfo()
    {
        if (IsDestroyed)
        {
            return;
        }

        var enough = (double)_gameResourcesController.Tickets >= _ticketCost;
        _ticketInfo.SetActive(enough);
        _rvInfo.SetActive(!enough);
    }

    public void Show()
    {
        if (_isShowing || Node.ActiveSelf)
        {
            return;
        }

        _isShowing = true;
        Node.SetActiveWithAnimation();
        TryChnageRvInfo();
    }

    public void Hide()
    {
        if (!_isShowing || !Node.ActiveSelf)
        {
            return;
        }

        _isShowing = false;
        Node.SetInactive();
    }

    public void HideInstance()
    {
        _isShowing = false;
        Node.SetInactive();
    }

    public void SetRewName(string name) => _rewPlacementName = name;

    protected override void Awake()
    {
        _mainButton.OnClick += ButtonClicked;
        if (!_subscribed)
        {
            _gameResourcesController.OnTicketsChanged += TryChnageRvInfo;
            _subscribed = true;
        }

        TryChnageRvInfo();
    }

    protected override void OnDestroy()
    {
        _mainButton.OnClick -= ButtonClicked;
        if (_subscribed)
        {
            _gameResourcesController.OnTicketsChanged -= TryChnageRvInfo;
            _subscribed = false;
        }
    }
}
