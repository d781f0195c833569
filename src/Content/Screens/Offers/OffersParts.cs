namespace Coinmill.Content.Screens.Offers;

/// <summary>The rewarded offers as built: their controller and each offer, for the containers and the tests.</summary>
public sealed record OffersParts(RvOfferController Controller, MoneyRvOffer Money, DiamondRvOffer Gems, GateRvOffer Gate);
