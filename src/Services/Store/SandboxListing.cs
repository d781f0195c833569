namespace Coinmill.Services.Store;

/// <summary>How the sandbox store lists a product on its sheet: a name and a price in US dollars.</summary>
public sealed record SandboxListing(string Id, string Title, decimal Price);
