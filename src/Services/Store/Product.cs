namespace Coinmill.Services.Store;

/// <summary>
/// A product as the store knows it now. A receipt is held while a purchase of it is open, and for good once a
/// one-time product or a subscription has been bought.
/// </summary>
public sealed class Product
{
    public Product(ProductDefinition definition, ProductMetadata metadata)
    {
        Definition = definition;
        Metadata = metadata;
    }

    public ProductDefinition Definition { get; }

    public ProductMetadata Metadata { get; }

    public string Id => Definition.Id;

    public ProductType Type => Definition.Type;

    public bool HasReceipt => Receipt is not null;

    /// <summary>The store's receipt text; none without a receipt.</summary>
    public string? Receipt { get; internal set; }

    /// <summary>The transaction of the receipt, or of the purchase being delivered.</summary>
    public string? TransactionId { get; internal set; }
}
