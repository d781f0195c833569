namespace Corvix.IAP;

/// <summary>The shop's sections, to scroll to.</summary>
public enum RectTransformShopInfo
{
    Diamonds = 0,
    Tickets = 1,
    Packs = 2,
}
