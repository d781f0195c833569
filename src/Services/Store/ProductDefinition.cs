namespace Coinmill.Services.Store;

/// <summary>A product the game asks the store to sell: its store id and kind.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);
