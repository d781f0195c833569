using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Where the content sits: (0,0) at its bottom left end, (1,1) at its top right end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>0 with the content's left end showing, 1 with its right end showing.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>0 with the content's bottom end showing, 1 with its top end showing.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>A rect's bounds in the viewport's own space.</summary>
    public Rect RectInView(RectTransform rect)
    {
        var view = ViewRect;
        view.SyncAncestors();
        rect.SyncAncestors();
        Matrix4x4.Invert(view.Node.LocalToWorld, out var toView);
        var toViewSpace = rect.Node.LocalToWorld * toView;
        var local = rect.Rect;
        Span<Vector2> corners =
        [
            Flat(Vector3.Transform(new Vector3(local.X, local.Y, 0f), toViewSpace)),
            Flat(Vector3.Transform(new Vector3(local.X, local.YMax, 0f), toViewSpace)),
            Flat(Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), toViewSpace)),
            Flat(Vector3.Transform(new Vector3(local.XMax, local.Y, 0f), toViewSpace)),
        ];
        return Rect.Bounding(corners);
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0.001f)
        {
            return view.Min[axis] > content.Min[axis] + 0.001f ? 1f : 0f;
        }

        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null)
        {
            return;
        }

        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        var delta = Vector2.Zero;
        delta[axis] = view.Min[axis] - (value * hidden) - content.Min[axis];
        if (MathF.Abs(delta[axis]) > 0.01f)
        {
            MoveContent(delta, masked: false);
            _velocity[axis] = 0f;
        }
    }

    /// <summary>
    /// The viewport's rect and the content's, both in viewport space. Content shorter than the view counts as
    /// the view's size, grown away from its pivot, so a short list rests at its pivot's end.
    /// </summary>
    private (Rect View, Rect Content) Bounds()
    {
        var view = ViewRect.Rect;
        var content = RectInView(Content!);
        var size = content.Size;
        var center = content.Center;
        var pivot = Content!.Pivot;
        var excess = view.Size - size;
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] > 0f)
            {
                center[axis] -= excess[axis] * (pivot[axis] - 0.5f);
                size[axis] = view.Size[axis];
            }
        }

        return (view, new Rect(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y));
    }

    /// <summary>The bottom left corner of the content in viewport space: what moving the content changes.</summary>
    private Vector2 ContentOrigin() => RectInView(Content!).Min;

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to rest inside its ends.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content is null)
        {
            return Vector2.Zero;
        }

        var (view, content) = Bounds();
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            var minOffset = view.X - min.X;
            var maxOffset = view.XMax - max.X;
            if (minOffset < -0.001f)
            {
                offset.X = minOffset;
            }
            else if (maxOffset > 0.001f)
            {
                offset.X = maxOffset;
            }
        }

        if (Vertical)
        {
            // The top end wins when the content is shorter than the view.
            var minOffset = view.Y - min.Y;
            var maxOffset = view.YMax - max.Y;
            if (maxOffset > 0.001f)
            {
                offset.Y = maxOffset;
            }
            else if (minOffset < -0.001f)
            {
                offset.Y = minOffset;
            }
        }

        return offset;
    }

    /// <summary>Moves the content by a step in viewport space, along the scrolling axes only unless told otherwise.</summary>
    private void MoveContent(Vector2 delta, bool masked = true)
    {
        if (masked)
        {
            delta = Mask(delta);
        }

        if (delta != Vector2.Zero)
        {
            Content!.AnchoredPosition += ToContentParent(delta);
        }
    }

    /// <summary>A step in viewport space as a step of the content's anchored position.</summary>
    private Vector2 ToContentParent(Vector2 delta)
    {
        var parent = Content!.Node.Parent;
        var view = ViewRect.Node;
        if (parent is null || parent == view)
        {
            return delta;
        }

        Matrix4x4.Invert(parent.LocalToWorld, out var toParent);
        return Flat(Vector3.TransformNormal(new Vector3(delta, 0f), view.LocalToWorld * toParent));
    }

    private Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
