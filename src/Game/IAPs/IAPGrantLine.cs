namespace Corvix.IAP;

/// <summary>One reward line of a paid pack: the amount fixed at purchase, and how far its credit got.</summary>
public sealed class IAPGrantLine
{
    public int Amount { get; set; }

    public IAPGrantState State { get; set; }

    /// <summary>While crediting: a hash of the game save as it was on disk just before the credit.</summary>
    public string? Witness { get; set; }
}
