using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Whether two world shapes share any point. Spheres are capsules whose segment is a single point.</summary>
internal static class Overlap
{
    // Keeps the box tests sound when two edges are nearly parallel.
    private const float ParallelSlack = 1e-6f;

    // Golden-section steps over a capsule's segment: enough for a few thousandths of its length.
    private const int SegmentSearchSteps = 24;

    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Box)
        {
            return b.Kind == ShapeKind.Box ? BoxBox(a, b) : BoxRound(a, b.A, b.B, b.Radius);
        }

        if (b.Kind == ShapeKind.Box)
        {
            return BoxRound(b, a.A, a.B, a.Radius);
        }

        var reach = a.Radius + b.Radius;
        return SegmentSegmentDistanceSquared(a.A, a.B, b.A, b.B) <= reach * reach;
    }

    /// <summary>Does a sphere or capsule (segment and radius) touch the box?</summary>
    public static bool BoxRound(in WorldShape box, Vector3 a, Vector3 b, float radius)
    {
        var from = box.ToBoxFrame(a);
        var to = box.ToBoxFrame(b);
        var halfLength = Vector3.Distance(from, to) * 0.5f;
        var limit = radius * radius;
        var middle = PointBoxDistanceSquared((from + to) * 0.5f, box.Half);
        if (middle <= limit)
        {
            return true;
        }

        // Every point of the segment lies within half its length of the middle.
        var far = halfLength + radius;
        if (middle > far * far)
        {
            return false;
        }

        if (PointBoxDistanceSquared(from, box.Half) <= limit || PointBoxDistanceSquared(to, box.Half) <= limit)
        {
            return true;
        }

        // Clear of the box grown by the radius on every side means clear of the rounded box inside it.
        if (!SegmentHitsBox(from, to, box.Half + new Vector3(radius)))
        {
            return false;
        }

        if (SegmentHitsBox(from, to, box.Half))
        {
            return true;
        }

        return SegmentComesWithin(from, to, box.Half, radius);
    }

    /// <summary>
    /// The distance from the segment to the box is convex along the segment, and changes no faster than the
    /// segment's length per unit of its parameter: a golden-section search brackets its low point, and stops as
    /// soon as that bound proves the segment stays clear of the radius.
    /// </summary>
    private static bool SegmentComesWithin(Vector3 from, Vector3 to, Vector3 half, float radius)
    {
        const float golden = 0.618034f;
        var length = Vector3.Distance(from, to);
        var limit = radius * radius;
        float low = 0f, high = 1f;
        var left = high - golden * (high - low);
        var right = low + golden * (high - low);
        var leftDistance = PointBoxDistanceSquared(Vector3.Lerp(from, to, left), half);
        var rightDistance = PointBoxDistanceSquared(Vector3.Lerp(from, to, right), half);
        for (var step = 0; step < SegmentSearchSteps; step++)
        {
            var nearest = MathF.Min(leftDistance, rightDistance);
            if (nearest <= limit)
            {
                return true;
            }

            if (MathF.Sqrt(nearest) - (high - low) * length > radius)
            {
                return false;
            }

            if (leftDistance < rightDistance)
            {
                high = right;
                right = left;
                rightDistance = leftDistance;
                left = high - golden * (high - low);
                leftDistance = PointBoxDistanceSquared(Vector3.Lerp(from, to, left), half);
            }
            else
            {
                low = left;
                left = right;
                leftDistance = rightDistance;
                right = low + golden * (high - low);
                rightDistance = PointBoxDistanceSquared(Vector3.Lerp(from, to, right), half);
            }
        }

        return MathF.Min(leftDistance, rightDistance) <= limit;
    }

    public static float PointBoxDistanceSquared(Vector3 local, Vector3 half)
    {
        var outside = Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero);
        return outside.LengthSquared();
    }

    public static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        if (lengthSquared <= 0f)
        {
            return a;
        }

        return a + along * Math.Clamp(Vector3.Dot(point - a, along) / lengthSquared, 0f, 1f);
    }

    /// <summary>Does the segment from <paramref name="from"/> to <paramref name="to"/> pass through the box [-half, half]?</summary>
    public static bool SegmentHitsBox(Vector3 from, Vector3 to, Vector3 half)
    {
        float enter = 0f, leave = 1f;
        var along = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = Aabb.Component(from, axis);
            var step = Aabb.Component(along, axis);
            var extent = Aabb.Component(half, axis);
            if (MathF.Abs(step) < 1e-12f)
            {
                if (MathF.Abs(start) > extent)
                {
                    return false;
                }

                continue;
            }

            var near = (-extent - start) / step;
            var far = (extent - start) / step;
            if (near > far)
            {
                (near, far) = (far, near);
            }

            enter = MathF.Max(enter, near);
            leave = MathF.Min(leave, far);
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The squared distance between two segments; either may be a single point.</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        const float tiny = 1e-12f;
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= tiny && e <= tiny)
        {
            return r.LengthSquared();
        }

        if (a <= tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>Separating-axis test of two oriented boxes: their 3 + 3 face axes and 9 edge crossings.</summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        // r: b's axes in a's frame; m: their absolute values.
        var r11 = Vector3.Dot(a.AxisX, b.AxisX);
        var r12 = Vector3.Dot(a.AxisX, b.AxisY);
        var r13 = Vector3.Dot(a.AxisX, b.AxisZ);
        var r21 = Vector3.Dot(a.AxisY, b.AxisX);
        var r22 = Vector3.Dot(a.AxisY, b.AxisY);
        var r23 = Vector3.Dot(a.AxisY, b.AxisZ);
        var r31 = Vector3.Dot(a.AxisZ, b.AxisX);
        var r32 = Vector3.Dot(a.AxisZ, b.AxisY);
        var r33 = Vector3.Dot(a.AxisZ, b.AxisZ);
        float m11 = MathF.Abs(r11) + ParallelSlack, m12 = MathF.Abs(r12) + ParallelSlack, m13 = MathF.Abs(r13) + ParallelSlack;
        float m21 = MathF.Abs(r21) + ParallelSlack, m22 = MathF.Abs(r22) + ParallelSlack, m23 = MathF.Abs(r23) + ParallelSlack;
        float m31 = MathF.Abs(r31) + ParallelSlack, m32 = MathF.Abs(r32) + ParallelSlack, m33 = MathF.Abs(r33) + ParallelSlack;
        var t = a.ToBoxFrame(b.Center);
        float ax = a.Half.X, ay = a.Half.Y, az = a.Half.Z;
        float bx = b.Half.X, by = b.Half.Y, bz = b.Half.Z;

        return !(MathF.Abs(t.X) > ax + bx * m11 + by * m12 + bz * m13
            || MathF.Abs(t.Y) > ay + bx * m21 + by * m22 + bz * m23
            || MathF.Abs(t.Z) > az + bx * m31 + by * m32 + bz * m33
            || MathF.Abs(t.X * r11 + t.Y * r21 + t.Z * r31) > ax * m11 + ay * m21 + az * m31 + bx
            || MathF.Abs(t.X * r12 + t.Y * r22 + t.Z * r32) > ax * m12 + ay * m22 + az * m32 + by
            || MathF.Abs(t.X * r13 + t.Y * r23 + t.Z * r33) > ax * m13 + ay * m23 + az * m33 + bz
            || MathF.Abs(t.Z * r21 - t.Y * r31) > ay * m31 + az * m21 + by * m13 + bz * m12
            || MathF.Abs(t.Z * r22 - t.Y * r32) > ay * m32 + az * m22 + bx * m13 + bz * m11
            || MathF.Abs(t.Z * r23 - t.Y * r33) > ay * m33 + az * m23 + bx * m12 + by * m11
            || MathF.Abs(t.X * r31 - t.Z * r11) > ax * m31 + az * m11 + by * m23 + bz * m22
            || MathF.Abs(t.X * r32 - t.Z * r12) > ax * m32 + az * m12 + bx * m23 + bz * m21
            || MathF.Abs(t.X * r33 - t.Z * r13) > ax * m33 + az * m13 + bx * m22 + by * m21
            || MathF.Abs(t.Y * r11 - t.X * r21) > ax * m21 + ay * m11 + by * m33 + bz * m32
            || MathF.Abs(t.Y * r12 - t.X * r22) > ax * m22 + ay * m12 + bx * m33 + bz * m31
            || MathF.Abs(t.Y * r13 - t.X * r23) > ax * m23 + ay * m13 + bx * m32 + by * m31);
    }
}
