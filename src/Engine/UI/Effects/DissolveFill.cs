using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A graphic breaking up into noise: at each point drawn multiply the alpha by <see cref="AlphaAt"/> and blend
/// towards <see cref="EdgeColor"/> by <see cref="EdgeAt"/> times its alpha. The noise is value noise over cells of
/// <see cref="CellSize"/> design units, the same here and in the painter, so the two agree point for point.
/// </summary>
/// <param name="Area">Where the graphic's rect lands on screen; places are fractions of it, (0,0) bottom left.</param>
/// <param name="AreaSize">The area's width and height in design units, which the noise cells are counted in.</param>
/// <param name="Factor">0 for the whole graphic, 1 for none of it.</param>
/// <param name="Softness">How gradually a point goes, in noise units (0 to 1).</param>
/// <param name="EdgeWidth">How far in from the cut the edge colour reaches, in noise units.</param>
/// <param name="Seed">Picks the pattern.</param>
public readonly record struct DissolveFill(
    ScreenQuad Area,
    Vector2 AreaSize,
    float Factor,
    float Softness,
    float EdgeWidth,
    Color EdgeColor,
    float CellSize,
    uint Seed)
{
    /// <summary>Below this noise a point has gone.</summary>
    public float Threshold => Mathx.LerpUnclamped(-(EdgeWidth + Softness), 1f + Softness, Mathx.Clamp01(Factor));

    /// <summary>The noise at a place of the area, from 0 to 1, spread so that about a fraction f of the area lies below f.</summary>
    public float Noise(Vector2 place)
    {
        var p = place * AreaSize / MathF.Max(CellSize, 1f);
        var n = (0.65f * ValueNoise(p)) + (0.35f * ValueNoise((p * 2.03f) + new Vector2(17.3f, 9.1f)));
        return ShineFill.SmoothStep(0.14f, 0.84f, n);
    }

    /// <summary>How much of the graphic is left at a place, from 0 to 1.</summary>
    public float AlphaAt(Vector2 place)
    {
        var t = Threshold;
        return ShineFill.SmoothStep(t, t + Softness, Noise(place));
    }

    /// <summary>How strongly the edge colour shows at a place, from 0 to 1: most at the cut.</summary>
    public float EdgeAt(Vector2 place)
    {
        var start = Threshold + Softness;
        return 1f - ShineFill.SmoothStep(start, start + EdgeWidth, Noise(place));
    }

    private float ValueNoise(Vector2 p)
    {
        var floor = new Vector2(MathF.Floor(p.X), MathF.Floor(p.Y));
        var f = p - floor;
        var u = f * f * (new Vector2(3f) - (2f * f));
        var x = (int)floor.X;
        var y = (int)floor.Y;
        var bottom = Mathx.LerpUnclamped(Cell(x, y), Cell(x + 1, y), u.X);
        var top = Mathx.LerpUnclamped(Cell(x, y + 1), Cell(x + 1, y + 1), u.X);
        return Mathx.LerpUnclamped(bottom, top, u.Y);
    }

    /// <summary>A hash of the cell, from 0 to 1; the painter's shader computes the same bits.</summary>
    private float Cell(int x, int y)
    {
        unchecked
        {
            var h = ((uint)x * 0x8da6b343u) ^ ((uint)y * 0xd8163841u) ^ (Seed * 0xcb1ab31fu);
            h ^= h >> 13;
            h *= 0x5bd1e995u;
            h ^= h >> 15;
            return (h & 0xffffu) / 65535f;
        }
    }
}
