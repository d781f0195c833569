namespace Coinmill.Engine.UI;

/// <summary>
/// A graphic as the interface saw it this frame: where it lands on screen, its clip, the alpha and input
/// switches of the canvas groups above it, and the canvas that draws it.
/// </summary>
public readonly record struct GraphicEntry(
    Graphic Graphic,
    ScreenQuad Quad,
    Rect? Clip,
    float Alpha,
    bool BlocksRaycasts,
    bool OnScreen,
    Canvas Canvas)
{
    /// <summary>The graphic's rect in its node's own space, as it was when the entry was made.</summary>
    public Rect LocalRect { get; init; }

    /// <summary>True when a pointer at this screen point hits the graphic.</summary>
    public bool IsHitBy(System.Numerics.Vector2 point) =>
        Graphic.RaycastTarget && BlocksRaycasts && OnScreen
        && (Clip is not { } clip || clip.Contains(point))
        && Quad.Contains(point);
}
