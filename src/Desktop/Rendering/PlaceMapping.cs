using System.Numerics;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// The projective mapping from a point to its place in a four-cornered area, (0,0) at the first corner and (1,1)
/// at the opposite one: place = (U·p, V·p) / (W·p) with p = (x, y, 1). Exact for a flat rect seen in perspective.
/// </summary>
internal readonly record struct PlaceMapping(Vector3 U, Vector3 V, Vector3 W)
{
    /// <summary>From the corners bottom left, bottom right, top right, top left; false for an area with no size.</summary>
    public static bool TryCreate(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, out PlaceMapping mapping)
    {
        // First the mapping from the unit square onto the corners: [[a b c] [d e f] [g h 1]].
        float a, b, d, e, g, h;
        var sum = p0 - p1 + p2 - p3;
        if (MathF.Abs(sum.X) < 1e-4f && MathF.Abs(sum.Y) < 1e-4f)
        {
            (a, b, d, e, g, h) = (p1.X - p0.X, p3.X - p0.X, p1.Y - p0.Y, p3.Y - p0.Y, 0f, 0f);
        }
        else
        {
            var d1 = p1 - p2;
            var d2 = p3 - p2;
            var det = (d1.X * d2.Y) - (d2.X * d1.Y);
            if (MathF.Abs(det) < 1e-9f)
            {
                mapping = default;
                return false;
            }

            g = ((sum.X * d2.Y) - (d2.X * sum.Y)) / det;
            h = ((d1.X * sum.Y) - (sum.X * d1.Y)) / det;
            (a, b, d, e) = (p1.X - p0.X + (g * p1.X), p3.X - p0.X + (h * p3.X), p1.Y - p0.Y + (g * p1.Y), p3.Y - p0.Y + (h * p3.Y));
        }

        float c = p0.X, f = p0.Y;

        // Then its inverse by the adjugate, scaled so the last entry is 1 (the scale cancels out).
        var u = new Vector3(e - (f * h), (c * h) - b, (b * f) - (c * e));
        var v = new Vector3((f * g) - d, a - (c * g), (c * d) - (a * f));
        var w = new Vector3((d * h) - (e * g), (b * g) - (a * h), (a * e) - (b * d));
        if (MathF.Abs(w.Z) < 1e-9f || !float.IsFinite(w.Z))
        {
            mapping = default;
            return false;
        }

        mapping = new PlaceMapping(u / w.Z, v / w.Z, w / w.Z);
        return true;
    }
}
