using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>Plane maths on the ground plane: a <see cref="Vector2"/> here holds (x, z).</summary>
internal static class NavGeometry
{
    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>Positive when <paramref name="b"/> lies to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LeftPerp(Vector2 v) => new(-v.Y, v.X);

    public static Vector2 RightPerp(Vector2 v) => new(v.Y, -v.X);

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 <= 1e-12f)
        {
            return a;
        }

        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    public static Vector2 NormalizeOr(Vector2 v, Vector2 fallback)
    {
        var len = v.Length();
        return len > 1e-7f ? v / len : fallback;
    }
}
