namespace Coinmill.Services.Store;

/// <summary>One transaction as store.json keeps it.</summary>
public sealed record SandboxTransaction(string Product, string Transaction);
