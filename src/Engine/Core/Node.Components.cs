namespace Coinmill.Engine;

public sealed partial class Node
{
    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component made by the caller, so authoring can set its fields in an initialiser.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on node {component.Node.Name}.");
        }

        component.Attach(this);
        _components.Add(component);
        ComponentsChanged();
        if (_activeInHierarchy)
        {
            component.OnNodeActivated();
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        return found;
    }

    /// <summary>The first match on this node or below it, depth first; inactive nodes only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        ComponentsChanged();
    }

    /// <summary>Counts every change to which live components the node has, so a lookup can keep its answer until the next.</summary>
    internal int ComponentStamp { get; private set; }

    /// <summary>The interface rect lookup's kept answer: the rect found (or none), and the stamp it was found at (-1 before any).</summary>
    internal Component? KeptRect { get; set; }

    internal int KeptRectStamp { get; set; } = -1;

    internal void ComponentsChanged() => ComponentStamp++;

    private void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.CollectComponents(found, includeInactive);
        }
    }
}
