/*
 * Copies one pool's template on demand. PoolFactories builds the factory in a child container
 * where that pool's configuration is bound, so the constructor receives the matching one.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;

namespace Corvix.Pooling;

/// <summary>Copies the pool's template through the container, so each copy's injected members are filled.</summary>
public sealed class PoolableItemFactory : IPoolableItemFactory
{
    private readonly IInstantiator _instantiator;
    private readonly PoolConfiguration _poolConfiguration;

    public PoolableItemFactory(IInstantiator instantiator, PoolConfiguration poolConfiguration)
    {
        _instantiator = instantiator;
        _poolConfiguration = poolConfiguration;
    }

    public Component Create(Node parent)
    {
        // Read at each call, so a missing template throws here, not at construction.
        var template = _poolConfiguration.TemplateComponent
            ?? throw new InvalidOperationException($"The pool configuration of {_poolConfiguration._templateObject?.Name ?? "no template"} has no template component.");
        var item = _instantiator.InstantiateComponent(template);
        // Reparenting keeps the copy's world placement, so its local values may change.
        item.Node.SetParent(parent, worldPositionStays: true);
        return item;
    }
}
