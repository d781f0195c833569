using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Four screen points in design units that a rect lands on once it is moved, rotated, scaled or projected.
/// Without rotation or perspective it is just the rect itself. Places inside the rect map through the
/// perspective mapping of the four corners, which is exact for a flat rect seen by a camera.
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
        var m = Mapping();
        var w = m.G * normalized.X + m.H * normalized.Y + 1f;
        return new Vector2(
            (m.A * normalized.X + m.B * normalized.Y + m.C) / w,
            (m.D * normalized.X + m.E * normalized.Y + m.F) / w);
    }

    /// <summary>The normalised place in the rect that lands on a screen point; false for a flat or folded quad.</summary>
    public bool TryUnmap(Vector2 point, out Vector2 normalized)
    {
        var m = Mapping();

        // The inverse of [[A B C] [D E F] [G H 1]] by its adjugate; the determinant cancels out.
        var i00 = m.E - m.F * m.H;
        var i01 = m.C * m.H - m.B;
        var i02 = m.B * m.F - m.C * m.E;
        var i10 = m.F * m.G - m.D;
        var i11 = m.A - m.C * m.G;
        var i12 = m.C * m.D - m.A * m.F;
        var i20 = m.D * m.H - m.E * m.G;
        var i21 = m.B * m.G - m.A * m.H;
        var i22 = m.A * m.E - m.B * m.D;
        var u = i00 * point.X + i01 * point.Y + i02;
        var v = i10 * point.X + i11 * point.Y + i12;
        var w = i20 * point.X + i21 * point.Y + i22;
        if (MathF.Abs(w) < 1e-12f || !float.IsFinite(u / w) || !float.IsFinite(v / w))
        {
            normalized = default;
            return false;
        }

        normalized = new Vector2(u / w, v / w);
        return true;
    }

    /// <summary>True when the point lies on the quad.</summary>
    public bool Contains(Vector2 point)
    {
        const float Edge = 1e-4f;
        return TryUnmap(point, out var n)
            && n.X >= -Edge && n.X <= 1f + Edge && n.Y >= -Edge && n.Y <= 1f + Edge;
    }

    private Projective Mapping()
    {
        // Unit square corners (0,0), (1,0), (1,1), (0,1) to bottom left, bottom right, top right, top left.
        var p0 = BottomLeft;
        var p1 = BottomRight;
        var p2 = TopRight;
        var p3 = TopLeft;
        var sum = p0 - p1 + p2 - p3;
        if (MathF.Abs(sum.X) < 1e-6f && MathF.Abs(sum.Y) < 1e-6f)
        {
            return new Projective(p1.X - p0.X, p3.X - p0.X, p0.X, p1.Y - p0.Y, p3.Y - p0.Y, p0.Y, 0f, 0f);
        }

        var d1 = p1 - p2;
        var d2 = p3 - p2;
        var det = d1.X * d2.Y - d2.X * d1.Y;
        var g = det == 0f ? 0f : (sum.X * d2.Y - d2.X * sum.Y) / det;
        var h = det == 0f ? 0f : (d1.X * sum.Y - sum.X * d1.Y) / det;
        return new Projective(
            p1.X - p0.X + g * p1.X, p3.X - p0.X + h * p3.X, p0.X,
            p1.Y - p0.Y + g * p1.Y, p3.Y - p0.Y + h * p3.Y, p0.Y,
            g, h);
    }

    private readonly record struct Projective(float A, float B, float C, float D, float E, float F, float G, float H);
}
