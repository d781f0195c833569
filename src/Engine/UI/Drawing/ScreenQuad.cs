using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Four screen points in design units that a rect lands on once it is moved, rotated, scaled or projected.
/// Without rotation or perspective it is just the rect itself.
/// </summary>
public readonly record struct ScreenQuad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public static ScreenQuad FromRect(Rect rect) => new(
        rect.Min, new Vector2(rect.X, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.Y));

    /// <summary>The axis-aligned rect around the four corners.</summary>
    public Rect Bounds => Rect.Bounding([BottomLeft, TopLeft, TopRight, BottomRight]);

    /// <summary>The screen point of a normalised place in the rect: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Map(Vector2 normalized)
    {
        var bottom = Vector2.Lerp(BottomLeft, BottomRight, normalized.X);
        var top = Vector2.Lerp(TopLeft, TopRight, normalized.X);
        return Vector2.Lerp(bottom, top, normalized.Y);
    }
}
