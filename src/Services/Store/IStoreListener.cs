namespace Coinmill.Services.Store;

/// <summary>What the store calls back, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>Called once for each purchase, and again at a later start for one still pending.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureDescription failure);
}
