using Coinmill.Engine;
using Coinmill.Engine.Injection;

namespace Corvix.Pooling;

/// <summary>Builds each pool's item factory in a child container that knows the pool's configuration.</summary>
public sealed class PoolFactories
{
    private readonly Container _diContainer;
    private readonly Dictionary<IPoolableItemFactory, Container> _containers = new(ReferenceEqualityComparer.Instance);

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

        var factory = (IPoolableItemFactory)container.Instantiate(type);
        _containers[factory] = container;
        return factory;
    }

    /// <summary>
    /// Lets go of a factory whose pool is gone. Its child container holds the pool's configuration, and through it
    /// the template and the whole level the template came from, so it must not outlive the pool.
    /// </summary>
    public void Release(IPoolableItemFactory? factory)
    {
        if (factory is not null && _containers.Remove(factory, out var container))
        {
            container.Dispose();
        }
    }
}
