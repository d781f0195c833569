namespace Coinmill.Services.Store;

/// <summary>The purchasing service: started once with a listener and the products to sell.</summary>
public interface IStoreService
{
    /// <summary>Starts the platform's game services the store needs; may fail.</summary>
    Task StartServicesAsync(string environmentName);

    /// <summary>Answers once, on a later frame, with ready or failed.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
