using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>What tells one offer's card from another: its name, its prize and its rewarded placement.</summary>
public sealed record OfferLook(string Name, string Title, Sprite Prize, string Placement);
