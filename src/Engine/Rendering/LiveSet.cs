namespace Coinmill.Engine.Rendering;

/// <summary>An unordered set of live components with constant-time add and remove.</summary>
internal sealed class LiveSet<T>
    where T : class, ILiveMember
{
    private readonly List<T> _items = [];

    public ReadOnlyItems<T> Items => new(_items);

    public bool Contains(T item) => item.LiveSlot >= 0 && item.LiveSlot < _items.Count && ReferenceEquals(_items[item.LiveSlot], item);

    public void Add(T item)
    {
        // A copied component brings its template's slot number along, so check the slot really holds it.
        if (Contains(item))
        {
            return;
        }

        item.LiveSlot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!Contains(item))
        {
            return;
        }

        var slot = item.LiveSlot;
        var last = _items[^1];
        _items[slot] = last;
        last.LiveSlot = slot;
        _items.RemoveAt(_items.Count - 1);
        item.LiveSlot = -1;
    }
}
