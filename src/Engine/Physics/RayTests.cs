/*
 * Finds how far along a ray it enters a WorldShape, and the surface normal there. Hit sends boxes
 * to a slab test in the box's own frame, and spheres and capsules to one shared routine, since a
 * sphere is stored as a segment whose ends coincide. Failures go through Miss, which zeroes both
 * results. The formulas take the direction as already normalised, so callers must do that first.
 */
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// The first point where a ray enters a shape. A ray that starts inside a shape does not hit it. The direction
/// must be of unit length.
/// </summary>
internal static class RayTests
{
    public static bool Hit(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => shape.Kind switch
    {
        ShapeKind.Box => HitBox(shape, origin, direction, out distance, out normal),
        _ => HitCapsule(shape.A, shape.B, shape.Radius, origin, direction, out distance, out normal),
    };

    private static bool HitBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var from = box.ToBoxFrame(origin);
        var along = box.DirectionToBoxFrame(direction);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = Aabb.Component(from, axis);
            var step = Aabb.Component(along, axis);
            var extent = Aabb.Component(box.Half, axis);
            // Parallel to this pair of faces: dividing by step would blow up, and the ray either
            // stays between them or never gets there.
            if (MathF.Abs(step) < 1e-12f)
            {
                if (MathF.Abs(start) > extent)
                {
                    return Miss(out distance, out normal);
                }

                continue;
            }

            var near = (-extent - start) / step;
            var far = (extent - start) / step;
            // The entry face looks back against the ray. With extent 1, start -3 and step 1, near
            // is 2, far is 4 and the sign is -1.
            var sign = -MathF.Sign(step);
            if (near > far)
            {
                (near, far) = (far, near);
            }

            // The ray is inside the box only once it has passed into all three slabs, so the
            // latest entry decides the distance and the face.
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
                enterSign = sign;
            }

            leave = MathF.Min(leave, far);
        }

        // A negative entry means the ray starts inside the box or has it behind; both count as
        // misses.
        if (enterAxis < 0 || enter > leave || enter < 0f)
        {
            return Miss(out distance, out normal);
        }

        distance = enter;
        normal = enterAxis switch
        {
            0 => box.AxisX,
            1 => box.AxisY,
            _ => box.AxisZ,
        } * enterSign;
        return true;
    }

    private static bool HitCapsule(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Vector3.DistanceSquared(origin, Overlap.ClosestPointOnSegment(origin, a, b)) <= radius * radius)
        {
            return Miss(out distance, out normal);
        }

        var best = float.PositiveInfinity;
        var axis = b - a;
        var fromA = origin - a;
        var axisSquared = axis.LengthSquared();
        if (axisSquared > 1e-12f)
        {
            // The side of the rod: the ray against the infinite cylinder, kept only between the two ends.
            var axisDirection = Vector3.Dot(axis, direction);
            var axisOrigin = Vector3.Dot(axis, fromA);
            // The quadratic is multiplied through by axisSquared to avoid normalising the axis. qa
            // falls to zero when the ray runs along the axis, and then only the end balls can be
            // hit.
            var qa = axisSquared - axisDirection * axisDirection;
            var qb = axisSquared * Vector3.Dot(direction, fromA) - axisOrigin * axisDirection;
            var qc = axisSquared * fromA.LengthSquared() - axisOrigin * axisOrigin - radius * radius * axisSquared;
            var discriminant = qb * qb - qa * qc;
            if (qa > 1e-12f && discriminant >= 0f)
            {
                var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                // Height is also scaled: 0 at a, axisSquared at b.
                var height = axisOrigin + t * axisDirection;
                if (t >= 0f && height > 0f && height < axisSquared)
                {
                    best = t;
                }
            }
        }

        // Taking the nearest is enough: where an end ball's surface lies within the rod, the ray
        // has met the rod's side sooner.
        best = MathF.Min(best, SphereEntry(a, radius, origin, direction));
        best = MathF.Min(best, SphereEntry(b, radius, origin, direction));
        if (float.IsPositiveInfinity(best))
        {
            return Miss(out distance, out normal);
        }

        distance = best;
        var point = origin + direction * best;
        normal = Vector3.Normalize(point - Overlap.ClosestPointOnSegment(point, a, b));
        return true;
    }

    private static float SphereEntry(Vector3 center, float radius, Vector3 origin, Vector3 direction)
    {
        var offset = origin - center;
        var half = Vector3.Dot(offset, direction);
        var rest = offset.LengthSquared() - radius * radius;
        // For a ball of radius 1 centred 5 ahead, half is -5 and rest is 24, so the discriminant
        // is 1 and the entry is at 4.
        var discriminant = half * half - rest;
        if (discriminant < 0f)
        {
            return float.PositiveInfinity;
        }

        var t = -half - MathF.Sqrt(discriminant);
        return t >= 0f ? t : float.PositiveInfinity;
    }

    private static bool Miss(out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return false;
    }
}
