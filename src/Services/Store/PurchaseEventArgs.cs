namespace Coinmill.Services.Store;

/// <summary>A purchase the store delivers: the product, with the transaction's id and receipt filled in.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct, string TransactionId, string Receipt);
