using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.Pooling;

/// <summary>
/// The items of one template: stored ones rest inactive under this node and are handed out from the front;
/// handed-out ones are listed oldest first. An item is in exactly one of the two; every item made stays listed in
/// the total, which capacity counts, until it is destroyed.
/// </summary>
public sealed partial class Pool : Component
{
    internal readonly List<Component> _storedItems = [];
    internal readonly List<Component> _spawnedItems = [];
    internal readonly List<Component> _totalItems = [];
    internal PoolConfiguration _poolConfiguration = null!;
    internal IPoolableItemFactory? _factory;

    public void Construct(PoolConfiguration configuration, IPoolableItemFactory? factory)
    {
        _poolConfiguration = configuration;
        _factory = factory;
    }

    /// <summary>Makes the preloaded items.</summary>
    public void Initialize()
    {
        for (var i = 0; i < _poolConfiguration.Preload; i++)
        {
            CreateNewItem();
        }
    }

    /// <summary>
    /// Hands out an item as its <typeparamref name="T"/> component, or none when the pool is at capacity or the item
    /// is not a <typeparamref name="T"/>. The template argument is not used: the pool knows its template.
    /// </summary>
    public T? Spawn<T>(T template)
        where T : Component
    {
        ForgetDestroyedItems();
        var item = GetItemToSpawn<T>();
        if (item is null)
        {
            return null;
        }

        _storedItems.Remove(item);
        _spawnedItems.Add(item);
        item.Node.SetParent(null, worldPositionStays: true);
        item.SetActive();
        if (item is IPoolable poolable)
        {
            Runtime.Guard(poolable.OnSpawn);
        }

        return item;
    }

    /// <summary>Takes a handed-out item back; an item that is not handed out is left alone.</summary>
    public void Despawn(Component item)
    {
        if (!_spawnedItems.Contains(item))
        {
            return;
        }

        if (item.IsDestroyed)
        {
            _spawnedItems.Remove(item);
            _totalItems.Remove(item);
            return;
        }

        if (item is IPoolable poolable)
        {
            Runtime.Guard(poolable.OnDespawn);
        }

        Store(item);
    }

    /// <summary>Takes the item back after seconds of game time, unless this pool's node is switched off first.</summary>
    public void DespawnDelayed(Component item, float delay) => this.DelayedInvoke(delay, () => Despawn(item));

    public bool HasItemsToSpawn()
    {
        ForgetDestroyedItems();
        return _storedItems.Count > 0;
    }

    /// <summary>The handed-out items, oldest first: the pool's own list.</summary>
    public List<Component> GetAllSpawnedItems() => _spawnedItems;
}
