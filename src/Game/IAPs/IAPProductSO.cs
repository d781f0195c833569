using Coinmill.Services.Store;

namespace Corvix.IAP;

/// <summary>One entry of the product catalogue: its ids in the two stores, its kind and its name.</summary>
public sealed class IAPProductSO
{
    /// <summary>The catalogue's own name for the product, shown in the success message.</summary>
    public required string name;

    public required string androidId;

    /// <summary>The id in the other store; no flow reads it.</summary>
    public string iOSId = "";

    public ProductType type = ProductType.Consumable;

    public string Id => androidId;

    public ProductType Type => type;

    public override string ToString() => name;
}
