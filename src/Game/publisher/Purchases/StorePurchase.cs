namespace PelmoraSpace;

/// <summary>
/// A store purchase as the publisher layer reports it: the product's definition id, its store price and currency,
/// the transaction id and the store's receipt text.
/// </summary>
public sealed record StorePurchase(string ProductId, decimal LocalizedPrice, string IsoCurrencyCode, string TransactionId, string Receipt);
