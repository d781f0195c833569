namespace Corvix.IAP;

/// <summary>The ad-free product: bought, it switches every ad off for good; rewarded ads stay.</summary>
public class NoAdsProduct : IAPNonConsumableProductController
{
    /// <summary>Products whose purchase also makes this one owned.</summary>
    public IAPProductSO[] _disableIfAnyProductsBought = [];

    public override void ActivatePurchase()
    {
        AdsProvider.NoAds();
        base.ActivatePurchase();
    }

    public override void OnProductPurchased(IAPProductSO? entry)
    {
        if (entry is not null && _disableIfAnyProductsBought.Any(p => p.androidId == entry.androidId))
        {
            PurchaseVisual.SetActive(false);
            SaveSuccessPurchased();
        }

        base.OnProductPurchased(entry);
    }

    /// <summary>
    /// A receipt found without the stored key (the data folder was lost) is a paid ad-free purchase all the same:
    /// the ads go off and the key is stored again.
    /// </summary>
    protected override void OwnedAtStart()
    {
        if (!IProductPurchased())
        {
            AdsProvider.NoAds();
            SaveSuccessPurchased();
        }
    }
}
