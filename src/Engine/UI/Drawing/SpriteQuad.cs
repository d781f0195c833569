using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A sprite (or a plain colour when there is none) drawn over a rect. Nine-slice and fill data are given
/// in the rect's own units.
/// </summary>
public sealed class SpriteQuad : UiDrawCommand
{
    /// <summary>Where the rect's corners land on screen, in design units.</summary>
    public ScreenQuad Corners { get; internal set; }

    /// <summary>The rect's own width and height, before any scaling on the way to the screen.</summary>
    public Vector2 Size { get; internal set; }

    public Sprite? Sprite { get; internal set; }

    public ImageKind Kind { get; internal set; }

    /// <summary>Nine-slice edges in the rect's own units: left, bottom, right, top.</summary>
    public Vector4 Border { get; internal set; }

    public FillMethod FillMethod { get; internal set; }

    public FillOrigin FillOrigin { get; internal set; }

    /// <summary>From 0 (nothing shown) to 1 (all shown).</summary>
    public float FillAmount { get; internal set; } = 1f;

    public bool FillClockwise { get; internal set; } = true;

    /// <summary>The node whose graphic this is, so that tests and tools can find it.</summary>
    public Node? Source { get; internal set; }

    /// <summary>The axis-aligned screen rect around the quad.</summary>
    public Rect ScreenRect => Corners.Bounds;

    /// <summary>The scale from the rect's units to screen design units, for sizing the sprite's pixels.</summary>
    public Vector2 ScreenScale => new(
        Size.X > 0f ? Vector2.Distance(Corners.BottomLeft, Corners.BottomRight) / Size.X : 1f,
        Size.Y > 0f ? Vector2.Distance(Corners.BottomLeft, Corners.TopLeft) / Size.Y : 1f);

    /// <summary>
    /// The part of the rect a whole quad or a straight fill shows, in rect units from 0 to 1. False when it shows
    /// nothing, or when it is a partial radial fill, which is no rect.
    /// </summary>
    public bool StraightPart(out Vector2 min, out Vector2 max)
    {
        min = Vector2.Zero;
        max = Vector2.One;
        if (Kind != ImageKind.Filled || FillAmount >= 1f)
        {
            return true;
        }

        var amount = FillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal when FillOrigin == FillOrigin.Right:
                min.X = 1f - amount;
                break;
            case FillMethod.Horizontal:
                max.X = amount;
                break;
            case FillMethod.Vertical when FillOrigin == FillOrigin.Top:
                min.Y = 1f - amount;
                break;
            case FillMethod.Vertical:
                max.Y = amount;
                break;
            default:
                return false;
        }

        return amount > 0f;
    }
}
