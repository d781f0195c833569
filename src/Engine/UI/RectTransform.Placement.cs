using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class RectTransform
{
    // What this rect last wrote into its node, to tell its own writes from a tween's or a re-parenting's.
    private Vector2 _writtenLocal;
    private Vector2 _writtenReference;
    private Node? _writtenParent;
    private bool _written;

    /// <summary>The point in the parent's local space that the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        if (parent is null)
        {
            return Vector2.Zero;
        }

        var rect = parent.Rect;
        return rect.Min + rect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    /// <summary>Takes over a local position that something else wrote, as the new anchored position.</summary>
    private void Adopt()
    {
        if (Node is null || !_written)
        {
            return;
        }

        var local = Node.LocalPosition;
        var xy = new Vector2(local.X, local.Y);
        if (xy == _writtenLocal)
        {
            return;
        }

        // Moved under the same parent: relative to the old anchor point. Re-parented keeping its world place: the new one.
        var reference = Node.Parent == _writtenParent ? _writtenReference : AnchorReference();
        _anchoredPosition = xy - reference;
        _writtenLocal = xy;
        _writtenReference = reference;
        _writtenParent = Node.Parent;
    }

    /// <summary>Writes the anchored position into the node's local position.</summary>
    internal void Write()
    {
        if (Node is null)
        {
            return;
        }

        Adopt();
        var reference = AnchorReference();
        var xy = reference + _anchoredPosition;
        var local = Node.LocalPosition;
        if (!_written || xy.X != local.X || xy.Y != local.Y)
        {
            Node.LocalPosition = new Vector3(xy, local.Z);
        }

        _writtenLocal = xy;
        _writtenReference = reference;
        _writtenParent = Node.Parent;
        _written = true;
    }

    /// <summary>Writes this rect and every rect below it, parents first.</summary>
    internal void SyncTree()
    {
        Write();
        foreach (var child in Node.Children)
        {
            child.GetComponent<RectTransform>()?.SyncTree();
        }
    }

    /// <summary>Writes every rect from the root down to this one, so world positions read right.</summary>
    internal void SyncAncestors()
    {
        ParentRect?.SyncAncestors();
        Write();
    }
}
