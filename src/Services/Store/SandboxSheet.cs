namespace Coinmill.Services.Store;

/// <summary>The sandbox store's purchase sheet on screen: which product, at what price.</summary>
public sealed record SandboxSheet(Product Product)
{
    public string Title => Product.Metadata.Title;

    public string PriceText => "$" + Product.Metadata.LocalizedPriceString;
}
