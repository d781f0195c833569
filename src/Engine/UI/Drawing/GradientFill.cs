using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A colour gradient laid over a graphic: multiply the command's <see cref="UiDrawCommand.Color"/> by
/// <see cref="Evaluate"/> at each point drawn (per vertex, as the mesh goes, or per pixel).
/// </summary>
/// <param name="Area">Where the graphic's rect lands on screen; places are fractions of it, (0,0) bottom left.</param>
/// <param name="Color1">Horizontal, vertical and angle: the colour at the start. Diagonal: the top-left corner.</param>
/// <param name="Color2">Horizontal, vertical and angle: the colour at the end. Diagonal: the top-right corner.</param>
/// <param name="Color3">Diagonal only: the bottom-left corner.</param>
/// <param name="Color4">Diagonal only: the bottom-right corner.</param>
/// <param name="Offset">Horizontal, vertical and angle: shifts the blend along its way, -1 to 1 of the area.</param>
/// <param name="Rotation">Angle and diagonal: degrees counter-clockwise; 0 runs left to right.</param>
/// <param name="DiagonalOffset">Diagonal only: shifts the four-corner blend across (x) and up (y), -1 to 1 of the area.</param>
public readonly record struct GradientFill(
    GradientDirection Direction,
    Color Color1,
    Color Color2,
    Color Color3,
    Color Color4,
    float Offset,
    float Rotation,
    Vector2 DiagonalOffset,
    ScreenQuad Area)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The gradient's colour at a place in the area, (0,0) bottom left to (1,1) top right.</summary>
    public Color Evaluate(Vector2 place) => Direction switch
    {
        GradientDirection.Horizontal => Along(place.X),
        GradientDirection.Vertical => Along(place.Y),
        GradientDirection.Angle => Along(AngleFraction(place)),
        _ => Corners(place),
    };

    /// <summary>The gradient's colour at a screen point in design units; outside a flat area the start colour.</summary>
    public Color EvaluateAt(Vector2 screenPoint) =>
        Area.TryUnmap(screenPoint, out var place) ? Evaluate(place) : Color1;

    // Color.Lerp clamps, so the ends hold their colour once the offset pushes past them.
    private Color Along(float fraction) => Color.Lerp(Color1, Color2, fraction - Offset);

    /// <summary>How far along the turned direction a place lies: 0 at the area's farthest corner behind, 1 ahead.</summary>
    private float AngleFraction(Vector2 place)
    {
        var radians = Rotation * Mathx.Deg2Rad;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = MathF.Abs(direction.X) + MathF.Abs(direction.Y);
        return 0.5f + Vector2.Dot(place - Middle, direction) / reach;
    }

    /// <summary>The four-corner blend, turned about the middle and then shifted.</summary>
    private Color Corners(Vector2 place)
    {
        var radians = -Rotation * Mathx.Deg2Rad;
        var (sin, cos) = MathF.SinCos(radians);
        var centred = place - Middle - DiagonalOffset;
        var q = new Vector2(centred.X * cos - centred.Y * sin, centred.X * sin + centred.Y * cos) + Middle;
        var top = Color.Lerp(Color1, Color2, q.X);
        var bottom = Color.Lerp(Color3, Color4, q.X);
        return Color.Lerp(bottom, top, q.Y);
    }
}
