using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>What a product card of the shop made: its widget and its pack lines, for the panel and the receiver.</summary>
public sealed record ShopCard(IAPProductController Widget, IAPRewardReceiver? Receiver, RectTransform Rect);
