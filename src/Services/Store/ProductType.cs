namespace Coinmill.Services.Store;

/// <summary>What kind of thing a store product is: used up, owned for good, or renewed.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
