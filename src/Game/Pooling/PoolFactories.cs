using Coinmill.Engine;
using Coinmill.Engine.Injection;

namespace Corvix.Pooling;

/// <summary>Builds each pool's item factory in a child container that knows the pool's configuration.</summary>
public sealed class PoolFactories
{
    private readonly Container _diContainer;

    public PoolFactories(Container diContainer) => _diContainer = diContainer;

    /// <summary>The factory the configuration names, or none (with an error) when the name is no factory class.</summary>
    public IPoolableItemFactory? GetFactory(PoolConfiguration configuration)
    {
        var container = _diContainer.CreateChild();
        container.Bind<PoolConfiguration>().FromInstance(configuration);
        var type = TypeSerializer.Deserialize(configuration.FactoryTypeSerialized);
        if (type is null)
        {
            container.Dispose();
            Log.Error($"The pool configuration of {configuration._templateObject?.Name} names no item factory: \"{configuration.FactoryTypeSerialized}\".");
            return null;
        }

        return (IPoolableItemFactory)container.Instantiate(type);
    }
}
