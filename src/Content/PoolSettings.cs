using Corvix.Pooling;

namespace Coinmill.Content;

/// <summary>How the pools behave: the default for any template, and the ones that differ.</summary>
public static class PoolSettings
{
    public static PoolConfiguration Default() => new()
    {
        Capacity = 0,
        Preload = 4,
        Recycle = false,
        FactoryTypeSerialized = TypeSerializer.Serialize(typeof(PoolableItemFactory)),
    };
}
