using Coinmill.Engine;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>What the shop's builder made, for the installer and for whoever wires the shop in.</summary>
public sealed class ShopParts
{
    public required IAPShopPanel Panel { get; init; }

    public required NoAdsPackProduct NoAdsWindow { get; init; }

    public required VisualIAPRewardReceiver Picture { get; init; }

    public required IReadOnlyList<ShopCard> Cards { get; init; }

    /// <summary>The ad-free card inside the shop.</summary>
    public required ShopCard NoAdsCard { get; init; }

    /// <summary>The heads-up buttons that open the shop and the ad-free window.</summary>
    public required Node ShopButton { get; init; }

    public required Node NoAdsButton { get; init; }
}
