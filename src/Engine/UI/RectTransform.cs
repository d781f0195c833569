using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// The interface rectangle of a node. Anchors are fractions of the parent's rect; the pivot is the fraction of
/// this rect that sits at its position. The rectangle writes its place into the node's <see cref="Node.LocalPosition"/>,
/// so moving, rotating and scaling the node (a tween, for one) works as on any node.
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    /// <summary>Lower-left anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value, resized: true);
    }

    /// <summary>Upper-right anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value, resized: true);
    }

    /// <summary>The point of this rect, as a fraction of its size, that its position names and that it turns about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value, resized: true);
    }

    /// <summary>The pivot's place relative to the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Adopt();
            return _anchoredPosition;
        }

        set => Change(ref _anchoredPosition, value, resized: false);
    }

    /// <summary>How much bigger the rect is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value, resized: true);
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - OffsetMin;
            SetPlacement(_anchoredPosition + shift * (Vector2.One - _pivot), _sizeDelta - shift);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - OffsetMax;
            SetPlacement(_anchoredPosition + shift * _pivot, _sizeDelta + shift);
        }
    }

    /// <summary>The rect's width and height in its own units.</summary>
    public Vector2 Size => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>The rect in the node's local space: the pivot is the origin.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The rect, with the parent's rect already known; none when the parent has no rect.</summary>
    internal Rect RectWithin(Rect? parentRect) =>
        RectOfSize((parentRect?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin) + _sizeDelta);

    private Rect RectOfSize(Vector2 size) => new(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The node's rect, added when it has none yet.</summary>
    public static RectTransform Of(Node node) => On(node) ?? node.AddComponent<RectTransform>();

    public RectTransform? ParentRect => Node?.Parent is { } parent ? On(parent) : null;

    /// <summary>
    /// The node's rect, as <see cref="Node.GetComponent{T}"/> finds it; a plain loop with the exact type, as every
    /// walk over the interface asks for it at each node, every frame.
    /// </summary>
    internal static RectTransform? On(Node node)
    {
        // Kept on the node until its components change.
        var stamp = node.ComponentStamp;
        if (node.KeptRectStamp == stamp)
        {
            return (RectTransform?)node.KeptRect;
        }

        RectTransform? found = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RectTransform rect && !rect.IsDestroyed)
            {
                found = rect;
                break;
            }
        }

        node.KeptRect = found;
        node.KeptRectStamp = stamp;
        return found;
    }

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var delta = _sizeDelta;
        var i = (int)axis;
        delta[i] = size - ParentSize[i] * (_anchorMax[i] - _anchorMin[i]);
        SizeDelta = delta;
    }

    /// <summary>Anchors the rect to one edge of its parent, <paramref name="inset"/> in from it, with the given size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var i = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var fromEnd = edge is RectEdge.Top or RectEdge.Right;
        var anchor = fromEnd ? 1f : 0f;
        var min = _anchorMin;
        var max = _anchorMax;
        min[i] = anchor;
        max[i] = anchor;
        var delta = _sizeDelta;
        delta[i] = size;
        var position = AnchoredPosition;
        position[i] = fromEnd ? -inset - size * (1f - _pivot[i]) : inset + size * _pivot[i];
        _anchorMin = min;
        _anchorMax = max;
        SetPlacement(position, delta);
    }

    /// <summary>Stretches the rect over its whole parent.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetPlacement(Vector2.Zero, Vector2.Zero);
    }

    private void SetPlacement(Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Adopt();
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Changed(resized: true);
    }

    private void Change(ref Vector2 field, Vector2 value, bool resized)
    {
        Adopt();
        if (field == value)
        {
            return;
        }

        field = value;
        Changed(resized);
    }

    private void Changed(bool resized)
    {
        if (Node is null)
        {
            return;
        }

        if (resized)
        {
            SyncTree();
        }
        else
        {
            Write();
        }

        UiSystem.MarkLayoutDirty(Node);
    }
}
