using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.Pooling;

public sealed partial class Pool
{
    private T? GetItemToSpawn<T>()
        where T : Component
    {
        Component? choice;
        if (_storedItems.Count > 0)
        {
            choice = _storedItems[0];
        }
        else if (_poolConfiguration.Recycle && _totalItems.Count > 0 && _spawnedItems.Count > 0)
        {
            // A recycling pool grows only while it is empty; after that it reuses its oldest handed-out item.
            choice = _spawnedItems[0];
            Despawn(choice);
        }
        else
        {
            choice = CreateNewItem();
        }

        return choice as T;
    }

    private Component? CreateNewItem()
    {
        var capacity = _poolConfiguration.Capacity;
        if (capacity != 0 && _totalItems.Count >= capacity)
        {
            return null;
        }

        if (_factory is null)
        {
            Log.Error($"The pool {Node.Name} has no item factory, so it cannot make items.");
            return null;
        }

        var item = _factory.Create(Node);
        Store(item);
        _totalItems.Add(item);
        return item;
    }

    private void Store(Component item)
    {
        _storedItems.Add(item);
        _spawnedItems.Remove(item);
        item.Node.SetParent(Node, worldPositionStays: true);
        item.SetInactive();
    }

    /// <summary>
    /// Drops items destroyed while out (with a level object they were parented to), so none is handed out,
    /// recycled or stored again, and they stop counting towards capacity.
    /// </summary>
    private void ForgetDestroyedItems()
    {
        // Stored and handed-out items are all in the total: one plain pass over it tells whether there is work.
        var anyDestroyed = false;
        for (var i = 0; i < _totalItems.Count && !anyDestroyed; i++)
        {
            anyDestroyed = _totalItems[i].IsDestroyed;
        }

        if (!anyDestroyed)
        {
            return;
        }

        _storedItems.RemoveAll(static item => item.IsDestroyed);
        _spawnedItems.RemoveAll(static item => item.IsDestroyed);
        _totalItems.RemoveAll(static item => item.IsDestroyed);
    }
}
