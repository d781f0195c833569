/*
 * Fills a buy button's price labels from the store's product record. While enabled it listens for
 * its product controller's OnReadyToFetch, which is raised once the store is ready; FetchInfo then
 * looks the product up and SetInfo writes the texts.
 */
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Store;

namespace Corvix.IAP;

/// <summary>Writes the store's price of its widget's product on the buy button, and twice it as the old price.</summary>
public sealed class IAPInfoSetter : Component
{
    public required IAPProductController iAPProductController;

    public required Label _buyButtonText;

    public bool _hasOldPrice;

    public Label? _oldPriceText;

    public void FetchInfo()
    {
        // With no store record the labels keep the text they had.
        if (IAPController.GetProductById(iAPProductController.IAPProductSO.androidId) is { } product)
        {
            SetInfo(product);
        }
    }

    public void SetInfo(Product product)
    {
        var metadata = product.Metadata;
        _buyButtonText.Text = string.Format(CultureInfo.InvariantCulture, " {0} {1} ", metadata.IsoCurrencyCode, metadata.LocalizedPrice);
        if (_hasOldPrice && _oldPriceText is not null)
        {
            // Computed from the current price rather than read from the store: 4.99 gives 9.98.
            _oldPriceText.Text = string.Format(CultureInfo.InvariantCulture, " {0} {1}", metadata.IsoCurrencyCode, metadata.LocalizedPrice * 2);
        }
    }

    protected override void OnEnable() => iAPProductController.OnReadyToFetch += FetchInfo;

    protected override void OnDisable() => iAPProductController.OnReadyToFetch -= FetchInfo;
}
