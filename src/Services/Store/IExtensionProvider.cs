namespace Coinmill.Services.Store;

/// <summary>The store's extras: restoring earlier purchases and reading subscriptions.</summary>
public interface IExtensionProvider
{
    /// <summary>Delivers the receipts held again, then calls back with success and a message.</summary>
    void RestoreTransactions(Action<bool, string?> callback);

    /// <summary>Whether the store reports the product as subscribed now.</summary>
    bool IsSubscribed(Product product);
}
