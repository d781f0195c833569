using Coinmill.Engine.UI;

namespace Corvix.IAP;

/// <summary>One section of the shop and its rectangle in the scroll content.</summary>
public sealed record ShopRectInfo(RectTransformShopInfo Type, RectTransform Transform);
