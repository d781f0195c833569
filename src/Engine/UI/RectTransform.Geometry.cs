using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners()
    {
        SyncAncestors();
        var rect = Rect;
        var toWorld = Node.LocalToWorld;
        return
        [
            Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), toWorld),
            Vector3.Transform(new Vector3(rect.X, rect.YMax, 0f), toWorld),
            Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), toWorld),
            Vector3.Transform(new Vector3(rect.XMax, rect.Y, 0f), toWorld),
        ];
    }

    /// <summary>Where the rect lands on the screen, in design units.</summary>
    public ScreenQuad ScreenCorners
    {
        get
        {
            SyncAncestors();
            return ScreenQuadIn(Canvas.RootOf(Node));
        }
    }

    /// <summary>The axis-aligned screen rect around the rect, in design units.</summary>
    public Rect ScreenRect => ScreenCorners.Bounds;

    /// <summary>The screen point of the rect's centre, in design units: where a finger would press it.</summary>
    public Vector2 ScreenCenter => ScreenCorners.Map(new Vector2(0.5f));

    /// <summary>The point of this rect's local space that lands on a screen point (design units).</summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint)
    {
        if (!ScreenCorners.TryUnmap(screenPoint, out var normalized))
        {
            localPoint = default;
            return false;
        }

        localPoint = Rect.PointAt(normalized);
        return true;
    }

    /// <summary>The screen point (design units) of a point in this rect's local space.</summary>
    public Vector2 LocalPointToScreenPoint(Vector2 localPoint)
    {
        SyncAncestors();
        var world = Vector3.Transform(new Vector3(localPoint, 0f), Node.LocalToWorld);
        return Canvas.Project(Canvas.RootOf(Node), world, out _);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenCorners.Contains(screenPoint);

    /// <summary>The screen quad with the world already up to date; false when part of it lies behind the camera.</summary>
    internal ScreenQuad ScreenQuadIn(Canvas? root) => ScreenQuadIn(root, out _);

    internal ScreenQuad ScreenQuadIn(Canvas? root, out bool visible) => ScreenQuadIn(root, Rect, out visible);

    /// <summary>As <see cref="ScreenQuadIn(Canvas?, out bool)"/> for the rect already worked out.</summary>
    internal ScreenQuad ScreenQuadIn(Canvas? root, Rect rect, out bool visible)
    {
        var toWorld = Node.LocalToWorld;
        var bl = Canvas.Project(root, Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), toWorld), out var v0);
        var tl = Canvas.Project(root, Vector3.Transform(new Vector3(rect.X, rect.YMax, 0f), toWorld), out var v1);
        var tr = Canvas.Project(root, Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), toWorld), out var v2);
        var br = Canvas.Project(root, Vector3.Transform(new Vector3(rect.XMax, rect.Y, 0f), toWorld), out var v3);
        visible = v0 && v1 && v2 && v3;
        return new ScreenQuad(bl, tl, tr, br);
    }
}
