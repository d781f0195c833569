using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>
/// The three rewarded offers, coins, gems and gate time, in the top left corner under the counters, the one
/// place on the left wide enough for a card that no level's track reaches; only one is on screen at a time.
/// </summary>
public static class OffersScreen
{
    public const string MoneyPlacement = "rv_offer_coins";
    public const string GemsPlacement = "rv_offer_gems";
    public const string GatePlacement = "rv_offer_gate";

    /// <summary>From the left edge and from the top of the safe area to the card's top-left corner, under the counters.</summary>
    public static readonly Vector2 CardCorner = new(24f, 332f);

    public static OffersParts Build(Node hudRoot)
    {
        var holder = hudRoot.Group("Offers").Size(OfferCard.Width, OfferCard.Height).TopLeft(CardCorner.X, CardCorner.Y);

        var moneyCard = OfferCard.Build(holder, new OfferLook("MoneyOffer", "FREE COINS", OfferSprites.CoinHeap, MoneyPlacement));
        var money = moneyCard.Root.Add(new MoneyRvOffer
        {
            _mainButton = moneyCard.Take,
            _content = moneyCard.Content,
            _closeButton = moneyCard.Close,
            _descriptionText = moneyCard.Title,
            _rewPlacementName = MoneyPlacement,
            _rewardText = moneyCard.Reward,
        });

        var gemsCard = OfferCard.Build(holder, new OfferLook("GemsOffer", "FREE GEMS", OfferSprites.GemHeap, GemsPlacement));
        var gems = gemsCard.Root.Add(new DiamondRvOffer
        {
            _mainButton = gemsCard.Take,
            _content = gemsCard.Content,
            _closeButton = gemsCard.Close,
            _descriptionText = gemsCard.Title,
            _rewPlacementName = GemsPlacement,
            _rewardText = gemsCard.Reward,
        });

        var gateCard = OfferCard.Build(holder, new OfferLook("GateOffer", "DOUBLE GATE", OfferSprites.Gate, GatePlacement));
        var gate = gateCard.Root.Add(new GateRvOffer
        {
            _mainButton = gateCard.Take,
            _content = gateCard.Content,
            _closeButton = gateCard.Close,
            _descriptionText = gateCard.Title,
            _rewPlacementName = GatePlacement,
            _rewardText = gateCard.Reward,
        });

        var controller = holder.Add(new RvOfferController { _offers = [money, gems, gate] });
        return new OffersParts(controller, money, gems, gate);
    }
}
