/*
 * Keeps a box as its two corners, so the contact code can merge, pad and compare boxes with a few
 * float operations before any exact shape test.
 */
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A world-aligned box, for the broad phase and for cheap rejects.</summary>
internal struct Aabb(Vector3 min, Vector3 max)
{
    public Vector3 Min = min;
    public Vector3 Max = max;

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    /// <summary>
    /// Extents are half sizes: center 5 with extent 1 spans 4 to 6 on that axis.
    /// </summary>
    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public readonly Aabb Union(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Bounds are inclusive, so boxes that only share a face still overlap; a gap on one axis is
    /// enough to fail.
    /// </summary>
    public readonly bool Overlaps(in Aabb other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public static float Component(Vector3 value, int axis) => axis switch
    {
        0 => value.X,
        1 => value.Y,
        _ => value.Z,
    };
}
