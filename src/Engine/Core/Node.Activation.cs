/*
 * Keeps a cached active state per node and tells components when it flips. SetActive changes the
 * node's own flag, RefreshActivation compares the recomputed state with the earlier one, and
 * Activate or Deactivate then walks down the tree, a node's components before its children.
 */
namespace Coinmill.Engine;

public sealed partial class Node
{
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, every ancestor active, and living in a scene of a running game.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = _activeInHierarchy;
        _activeSelf = value;
        RefreshActivation(wasActive);
    }

    internal void RefreshActivation(bool wasActive)
    {
        var isActive = ComputeActiveInHierarchy();
        // Switching on a node under an inactive parent stops here: its own flag changes but no
        // hook runs.
        if (isActive == wasActive)
        {
            return;
        }

        if (isActive)
        {
            Activate();
        }
        else
        {
            Deactivate();
        }

        Runtime.Current?.MarkOrderChanged(this);
    }

    private bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || IsDestroyed)
        {
            return false;
        }

        if (Parent is not null)
        {
            // Reads the parent's cached flag, so a parent must be refreshed before its children.
            return Parent._activeInHierarchy;
        }

        return _scene is { IsLive: true };
    }

    private void Activate()
    {
        // Set before the hooks, because components read it after Awake. Indexed loops let a hook
        // add components or children mid-walk.
        _activeInHierarchy = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnNodeActivated();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            // Skips children switched off themselves and those a hook has already activated.
            if (child._activeSelf && !child._activeInHierarchy)
            {
                child.Activate();
            }
        }
    }

    private void Deactivate()
    {
        _activeInHierarchy = false;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnNodeDeactivated();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._activeInHierarchy)
            {
                child.Deactivate();
            }
        }
    }
}
