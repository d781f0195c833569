namespace Coinmill.Services.Store;

/// <summary>The store once it is ready: its products, and purchases to start and confirm.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>The product with this store id, or none.</summary>
    Product? WithId(string id);

    /// <summary>Leads to exactly one <see cref="IStoreListener.ProcessPurchase"/> or <see cref="IStoreListener.OnPurchaseFailed"/>.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Closes a purchase that was answered pending.</summary>
    void ConfirmPendingPurchase(Product product);
}
