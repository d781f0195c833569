using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A sprite (or a plain colour when there is none) drawn over a rect. Nine-slice and fill data are given
/// in the rect's own units.
/// </summary>
public sealed class SpriteQuad : UiDrawCommand
{
    /// <summary>Where the rect's corners land on screen, in design units.</summary>
    public required ScreenQuad Corners { get; init; }

    /// <summary>The rect's own width and height, before any scaling on the way to the screen.</summary>
    public required Vector2 Size { get; init; }

    public Sprite? Sprite { get; init; }

    public ImageKind Kind { get; init; }

    /// <summary>Nine-slice edges in the rect's own units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public FillMethod FillMethod { get; init; }

    public FillOrigin FillOrigin { get; init; }

    /// <summary>From 0 (nothing shown) to 1 (all shown).</summary>
    public float FillAmount { get; init; } = 1f;

    public bool FillClockwise { get; init; } = true;

    /// <summary>The node whose graphic this is, so that tests and tools can find it.</summary>
    public Node? Source { get; init; }

    /// <summary>The axis-aligned screen rect around the quad.</summary>
    public Rect ScreenRect => Corners.Bounds;

    /// <summary>The scale from the rect's units to screen design units, for sizing the sprite's pixels.</summary>
    public Vector2 ScreenScale => new(
        Size.X > 0f ? Vector2.Distance(Corners.BottomLeft, Corners.BottomRight) / Size.X : 1f,
        Size.Y > 0f ? Vector2.Distance(Corners.BottomLeft, Corners.TopLeft) / Size.Y : 1f);
}
