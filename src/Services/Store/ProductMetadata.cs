namespace Coinmill.Services.Store;

/// <summary>What the store says about a product: its name and its price in the player's currency.</summary>
public sealed record ProductMetadata(string Title, decimal LocalizedPrice, string IsoCurrencyCode)
{
    public string LocalizedPriceString => LocalizedPrice.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
