using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class RectTransform
{
    // What this rect last wrote into its node, to tell its own writes from a tween's or a re-parenting's.
    private Vector2 _writtenLocal;
    private Vector2 _writtenReference;
    private Node? _writtenParent;
    private bool _written;

    // Set when the Layout phase's walk passed this rect by because its node was switched off.
    private bool _passedWhileHidden;

    /// <summary>The point in the parent's local space that the anchored position is measured from.</summary>
    private Vector2 AnchorReference() => AnchorReference(ParentRect?.Rect);

    /// <summary>As <see cref="AnchorReference()"/>, with the parent's rect already known; none when it has no rect.</summary>
    private Vector2 AnchorReference(Rect? parentRect)
    {
        if (parentRect is not { } rect)
        {
            return Vector2.Zero;
        }

        return rect.Min + rect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    /// <summary>Takes over a local position that something else wrote, as the new anchored position.</summary>
    private void Adopt()
    {
        if (Node is null || !_written)
        {
            return;
        }

        Adopt(ParentRect?.Rect);
    }

    private void Adopt(Rect? parentRect)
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
        var reference = Node.Parent == _writtenParent ? _writtenReference : AnchorReference(parentRect);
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

        Write(ParentRect?.Rect);
    }

    /// <summary>
    /// As <see cref="Write()"/>, with the parent's rect already known (none when the parent has no rect): a walk
    /// down a tree hands each rect its parent's, instead of every rect working its way up to the root again.
    /// </summary>
    internal void Write(Rect? parentRect)
    {
        if (Node is null)
        {
            return;
        }

        Adopt(parentRect);
        var reference = AnchorReference(parentRect);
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
        if (Node is null)
        {
            return;
        }

        // The children below take this rect as their parent's only if it is the one their nodes find.
        if (!ReferenceEquals(On(Node), this))
        {
            Write();
            foreach (var child in Node.Children)
            {
                On(child)?.SyncTree();
            }

            return;
        }

        SyncTree(ParentRect?.Rect);
    }

    /// <summary>
    /// As <see cref="SyncTree()"/>, for the Layout phase's walk of a whole canvas: a node switched off by itself is
    /// passed by with everything below it. A passed rect writes its tree when its node comes on again, before the
    /// components after it on that node hear of it; anything that changes a rect writes it at once anyway.
    /// </summary>
    internal void SyncShownTree()
    {
        if (Node is null)
        {
            return;
        }

        if (!Node.ActiveInHierarchy)
        {
            _passedWhileHidden = true;
            return;
        }

        if (!ReferenceEquals(On(Node), this))
        {
            SyncTree();
            return;
        }

        SyncTree(ParentRect?.Rect, shownOnly: true);
    }

    private void SyncTree(Rect? parentRect, bool shownOnly = false)
    {
        _passedWhileHidden = false;
        Write(parentRect);
        var rect = RectWithin(parentRect);
        foreach (var child in Node.Children)
        {
            if (On(child) is not { } childRect)
            {
                continue;
            }

            if (shownOnly && !child.ActiveSelf)
            {
                childRect._passedWhileHidden = true;
                continue;
            }

            childRect.SyncTree(rect, shownOnly);
        }
    }

    protected internal override void OnEnable()
    {
        if (_passedWhileHidden)
        {
            SyncTree();
        }
    }

    /// <summary>Writes every rect from the root down to this one, so world positions read right.</summary>
    internal void SyncAncestors()
    {
        ParentRect?.SyncAncestors();
        Write();
    }
}
