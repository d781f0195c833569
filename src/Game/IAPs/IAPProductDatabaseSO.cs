namespace Corvix.IAP;

/// <summary>The product catalogue that ships with the game, loaded by <see cref="ResourceName"/>.</summary>
public sealed class IAPProductDatabaseSO
{
    public const string ResourceName = "IAPProductDatabase";

    public required IAPProductSO[] products;

    public IReadOnlyList<IAPProductSO> Products => products;
}
