using Coinmill.Engine;

namespace Corvix.IAP;

/// <summary>A one-time product: owned for good once bought, remembered under a stored key, its buy visual hidden.</summary>
public class IAPNonConsumableProductController : IAPProductController
{
    public required Node PurchaseVisual;

    /// <summary>The stored key under which 1 means owned.</summary>
    public string _purchasedSaveKey = "";

    public bool IProductPurchased() => Runtime.RequireCurrent().Prefs.GetInt(_purchasedSaveKey) == 1;

    public bool HasNonConsumableProduct() => IAPController.HasNonConsumableProduct(_iapProductSO.androidId);

    public void SaveSuccessPurchased()
    {
        var prefs = Runtime.RequireCurrent().Prefs;
        prefs.SetInt(_purchasedSaveKey, 1);
        prefs.Save();
    }

    public override void OnServiceInitialized()
    {
        if (IProductPurchased() || HasNonConsumableProduct())
        {
            OwnedAtStart();
            DisableVisual();
            return;
        }

        base.OnServiceInitialized();
    }

    public override void OnProductPurchased(IAPProductSO? entry)
    {
        if (!IProductPurchased())
        {
            base.OnProductPurchased(entry);
        }
    }

    public override void ActivatePurchase()
    {
        SaveSuccessPurchased();
        DisableVisual();
    }

    public virtual void DisableVisual() => PurchaseVisual.SetActive(false);

    /// <summary>Found owned when the store came up; the stored key or the store's receipt said so.</summary>
    protected virtual void OwnedAtStart()
    {
    }
}
