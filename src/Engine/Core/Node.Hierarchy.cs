/*
 * Moves nodes about the tree and searches it. SetParent takes the node out of its old parent's
 * child list or its scene's root list, links it in the new place, then settles pose, activation
 * and order, in that sequence. A root holds its scene directly, while nodes below it find theirs
 * through Root, so a move has to keep both the lists and the scene link in step.
 */
using System.Numerics;

namespace Coinmill.Engine;

public sealed partial class Node
{
    private Scene? _scene;

    internal Scene? RootScene
    {
        get => _scene;
        set => _scene = value;
    }

    /// <summary>
    /// Moves this node under another one (or to the root of its scene). With <paramref name="worldPositionStays"/>
    /// the node keeps its world pose, otherwise its local pose.
    /// </summary>
    public void SetParent(Node? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // Walks up from the new parent; meeting this node on the way would close a loop, and walks
        // such as Root would then never end.
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"Node {Name} cannot become a child of its own descendant {parent!.Name}.");
            }
        }

        // All of this is read before any link changes: the world pose and the scene come through
        // the old parent chain, and RemoveRoot clears the scene link.
        var wasActive = ActiveInHierarchy;
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var scene = Scene;
        var oldParent = Parent;

        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            _scene?.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
        }
        else
        {
            (scene ?? Runtime.Current?.Scenes.ActiveScene)?.AddRoot(this);
        }

        if (worldPositionStays)
        {
            // These setters already measure against the new parent, so they must run after the
            // relinking.
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // A world scale of 6 under a parent scale of 2 becomes a local scale of 3.
            LocalScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }

        // Needed when the local pose is kept: no setter has run then, and the cached world pose
        // still belongs to the old parent.
        MarkTransformDirty();
        RefreshActivation(wasActive);
        Runtime.Current?.MarkOrderChanged(this, oldParent);
    }

    /// <summary>Moves the node to the given place among its siblings; the interface draws later siblings on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?._children ?? _scene?.RootList;
        if (siblings is null)
        {
            return;
        }

        siblings.Remove(this);
        // The count is taken after the removal, so with four siblings an index of 9 is clamped to
        // 3, which appends the node at the end.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Runtime.Current?.MarkOrderChanged(this);
    }

    /// <summary>
    /// Looks at direct children only and returns the first match in sibling order, or null.
    /// </summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// The walk begins at the node itself, so a node counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static float SafeDivide(float value, float by) => by == 0f ? value : value / by;
}
