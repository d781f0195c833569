using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.SaveLoad;

namespace Corvix.IAP;

/// <summary>
/// A product on screen, bound to one catalogue entry: it waits for the store, then wires its buy button and
/// listens for its own product being bought.
/// </summary>
public abstract class IAPProductController : Component
{
    public required IAPProductSO _iapProductSO;

    public required Button PurchaseButton;

    /// <summary>Whether the product is offered in either store; no flow reads them.</summary>
    public bool _includeAndroid = true;

    public bool _includeiOS = true;

    [Inject]
    protected ISaveLoadSystem _sls = null!;

    private bool _wired;

    public event Action? OnProductBoughtSucces;

    public event Action? OnReadyToFetch;

    public IAPProductSO IAPProductSO => _iapProductSO;

    /// <summary>Whether the buy button answers, which it does once the store is ready.</summary>
    public bool IsWired => _wired;

    public abstract void ActivatePurchase();

    public void OnPurchaseButtonClicked()
    {
        Haptics.Play(HapticPulse.Light);
        IAPController.InitiatePurchase(_iapProductSO.androidId);
    }

    public virtual void OnServiceInitialized()
    {
        OnReadyToFetch?.Invoke();
        IAPController.OnProductPurchased += OnProductPurchased;
        if (!_wired)
        {
            _wired = true;
            PurchaseButton.OnClick += OnPurchaseButtonClicked;
        }
    }

    public virtual void OnProductPurchased(IAPProductSO? entry)
    {
        if (entry?.androidId != _iapProductSO.androidId)
        {
            return;
        }

        SuccesBoughtAction();
        ActivatePurchase();
    }

    public virtual void SuccesBoughtAction() => OnProductBoughtSucces?.Invoke();

    protected override void Start()
    {
        if (IAPController.Initialized)
        {
            OnServiceInitialized();
        }
        else
        {
            IAPController.OnServiceInitialized += OnServiceInitialized;
        }
    }

    protected override void OnDestroy()
    {
        IAPController.OnServiceInitialized -= OnServiceInitialized;
        IAPController.OnProductPurchased -= OnProductPurchased;
    }
}
