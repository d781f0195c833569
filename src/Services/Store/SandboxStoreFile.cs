namespace Coinmill.Services.Store;

/// <summary>
/// The contents of store.json: the receipts of one-time products and subscriptions, and the purchases not yet
/// confirmed, oldest first.
/// </summary>
public sealed record SandboxStoreFile
{
    public List<SandboxTransaction> Receipts { get; init; } = [];

    public List<SandboxTransaction> Pending { get; init; } = [];
}
