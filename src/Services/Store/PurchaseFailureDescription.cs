namespace Coinmill.Services.Store;

/// <summary>Why a purchase did not go through, with a line for people.</summary>
public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailureReason Reason, string Message);
