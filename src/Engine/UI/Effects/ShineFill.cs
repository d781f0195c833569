using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A band of light laid over a graphic: add <see cref="Color"/> (its alpha a strength) times
/// <see cref="Brightness"/> times <see cref="Evaluate"/> to each point drawn, where the graphic is opaque, the
/// light first blended towards the point's own colour by <see cref="Gloss"/>.
/// </summary>
/// <param name="Area">Where the graphic's rect lands on screen; places are fractions of it, (0,0) bottom left.</param>
/// <param name="Location">How far the band has travelled: at 0 it waits wholly before the area, at 1 it has wholly left.</param>
/// <param name="Width">The band's width as a fraction of the area's extent along its way.</param>
/// <param name="Softness">0 for a hard-edged band, 1 for one that fades from its middle out.</param>
/// <param name="Brightness">How much light the band adds at its brightest, 0 to 1 and beyond.</param>
/// <param name="Rotation">Degrees counter-clockwise from left-to-right of the way the band travels; the band lies across it.</param>
/// <param name="Gloss">0 adds plain light; 1 adds light of the point's own colour, so dark parts (an outline) stay dark.</param>
public readonly record struct ShineFill(
    ScreenQuad Area,
    float Location,
    float Width,
    float Softness,
    float Brightness,
    float Rotation,
    Color Color,
    float Gloss = 0f)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The way the band travels, as a unit vector in area places.</summary>
    public Vector2 Direction
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Rotation * Mathx.Deg2Rad);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>How much of the band lies on a place of the area, from 0 to 1.</summary>
    public float Evaluate(Vector2 place)
    {
        var direction = Direction;
        var reach = MathF.Abs(direction.X) + MathF.Abs(direction.Y);
        var along = 0.5f + (Vector2.Dot(place - Middle, direction) / reach);
        var half = MathF.Max(Width, 1e-4f) * 0.5f;
        var center = Mathx.LerpUnclamped(-half, 1f + half, Location);
        var inner = half * (1f - Mathx.Clamp01(Softness));
        return 1f - SmoothStep(inner, half, MathF.Abs(along - center));
    }

    /// <summary>The band's light at a screen point in design units; none outside a flat area.</summary>
    public float EvaluateAt(Vector2 screenPoint) => Area.TryUnmap(screenPoint, out var place) ? Evaluate(place) : 0f;

    internal static float SmoothStep(float from, float to, float value)
    {
        if (to <= from)
        {
            return value < from ? 0f : 1f;
        }

        var t = Mathx.Clamp01((value - from) / (to - from));
        return t * t * (3f - (2f * t));
    }
}
