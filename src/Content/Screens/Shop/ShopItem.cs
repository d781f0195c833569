using Coinmill.Engine.UI;
using Coinmill.Services.Store;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>A product of the shop: its catalogue entry, its sandbox price, its picture and what it holds.</summary>
public sealed record ShopItem(string Name, string Id, ProductType Type, decimal Price, Func<Sprite> Picture, PackLine[] Lines)
{
    public IAPProductSO Entry { get; } = new() { name = Name, androidId = Id, iOSId = Id, type = Type };

    public string PriceText => "$" + Price.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
