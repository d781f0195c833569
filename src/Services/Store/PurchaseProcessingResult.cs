namespace Coinmill.Services.Store;

/// <summary>The game's answer to a delivered purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>Finished: the store closes the transaction.</summary>
    Complete = 0,

    /// <summary>Still open: the store delivers it again at a later start until it is confirmed.</summary>
    Pending = 1,
}
