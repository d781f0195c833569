/*
 * Ends the life of a node and its subtree. While a run is current on the thread, a request waits
 * in that run's queue until the destruction step calls DestroyNow; otherwise it takes effect at
 * once. DestroyNow switches the node off, flags the whole subtree, then unlinks just the top node,
 * so links inside the dead subtree stay as they were.
 */
namespace Coinmill.Engine;

public sealed partial class Node
{
    /// <summary>Destroys the node and everything below it in this frame's destruction step.</summary>
    public static void Destroy(Node node)
    {
        if (Runtime.Current is { } runtime)
        {
            runtime.QueueDestroy(node);
        }
        else
        {
            node.DestroyNow();
        }
    }

    /// <summary>Keeps a root node alive across scene loads.</summary>
    public static void KeepAcrossLoads(Node node) => Runtime.RequireCurrent().Scenes.KeepAcrossLoads(node);

    internal void DestroyNow()
    {
        // A node queued twice, or already flagged along with an ancestor, stops here.
        if (IsDestroyed)
        {
            return;
        }

        if (_activeInHierarchy)
        {
            Deactivate();
        }

        MarkSubtreeDestroyed();
        // Read before Parent is cleared, because the change is reported at the old parent, or at
        // the node itself if it was a root.
        var oldParent = Parent;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            _scene?.RemoveRoot(this);
        }

        Runtime.Current?.MarkOrderChanged(oldParent ?? this);
    }

    private void MarkSubtreeDestroyed()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].MarkDestroyed();
        }

        IsDestroyed = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkSubtreeDestroyed();
        }
    }
}
