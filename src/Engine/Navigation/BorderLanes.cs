using System.Numerics;
using System.Runtime.Intrinsics;

namespace Coinmill.Engine.Navigation;

/// <summary>
/// Border segments as the clearance test reads them, one array per value, so that eight segments are tested at
/// once. Each array has room for one more vector past the last segment.
/// </summary>
internal sealed class BorderLanes
{
    private readonly float[] _startX;
    private readonly float[] _startZ;
    private readonly float[] _spanX;
    private readonly float[] _spanZ;
    private readonly float[] _inverseLength2;
    private readonly float[] _inwardX;
    private readonly float[] _inwardZ;

    public BorderLanes(int count)
    {
        var size = count + Vector256<float>.Count;
        _startX = new float[size];
        _startZ = new float[size];
        _spanX = new float[size];
        _spanZ = new float[size];
        _inverseLength2 = new float[size];
        _inwardX = new float[size];
        _inwardZ = new float[size];
    }

    public void Set(int index, Vector2 start, Vector2 span, Vector2 inward)
    {
        _startX[index] = start.X;
        _startZ[index] = start.Y;
        _spanX[index] = span.X;
        _spanZ[index] = span.Y;
        _inverseLength2[index] = 1f / MathF.Max(span.LengthSquared(), 1e-12f);
        _inwardX[index] = inward.X;
        _inwardZ[index] = inward.Y;
    }

    public Vector2 Inward(int index) => new(_inwardX[index], _inwardZ[index]);

    /// <summary>
    /// The first of the segments in [<paramref name="begin"/>, <paramref name="end"/>) nearest to
    /// <paramref name="p"/>, closer than the square root of <paramref name="limit2"/>, that <paramref name="p"/> is
    /// not behind; -1 for none. Gives its squared distance and the offset from it to the point.
    /// </summary>
    public int Nearest(Vector2 p, int begin, int end, float limit2, out float distance2, out Vector2 away)
    {
        var best = -1;
        distance2 = limit2;
        away = Vector2.Zero;
        var i = begin;
        if (Vector256.IsHardwareAccelerated)
        {
            var px = Vector256.Create(p.X);
            var pz = Vector256.Create(p.Y);
            var zero = Vector256<float>.Zero;
            var one = Vector256<float>.One;
            var behind = Vector256.Create(-1e-5f);
            for (; i < end; i += Vector256<float>.Count)
            {
                var toX = px - Vector256.Create(_startX, i);
                var toZ = pz - Vector256.Create(_startZ, i);
                var spanX = Vector256.Create(_spanX, i);
                var spanZ = Vector256.Create(_spanZ, i);
                var t = (toX * spanX + toZ * spanZ) * Vector256.Create(_inverseLength2, i);
                t = Vector256.ConditionalSelect(Vector256.LessThan(t, zero), zero, Vector256.ConditionalSelect(Vector256.GreaterThan(t, one), one, t));
                var awayX = toX - spanX * t;
                var awayZ = toZ - spanZ * t;
                var d2 = awayX * awayX + awayZ * awayZ;
                var facing = awayX * Vector256.Create(_inwardX, i) + awayZ * Vector256.Create(_inwardZ, i);
                var near = Vector256.LessThan(d2, Vector256.Create(distance2)) & ~Vector256.LessThan(facing, behind);
                var mask = near.ExtractMostSignificantBits();
                if (end - i < Vector256<float>.Count)
                {
                    mask &= (1u << (end - i)) - 1u;
                }

                // In order, keeping only a strictly nearer one: the first of equals wins, as in a plain loop.
                while (mask != 0)
                {
                    var lane = BitOperations.TrailingZeroCount(mask);
                    mask &= mask - 1;
                    var candidate = d2.GetElement(lane);
                    if (candidate < distance2)
                    {
                        distance2 = candidate;
                        best = i + lane;
                        away = new Vector2(awayX.GetElement(lane), awayZ.GetElement(lane));
                    }
                }
            }

            return best;
        }

        for (; i < end; i++)
        {
            var to = p - new Vector2(_startX[i], _startZ[i]);
            var span = new Vector2(_spanX[i], _spanZ[i]);
            var t = Math.Clamp(Vector2.Dot(to, span) * _inverseLength2[i], 0f, 1f);
            var offset = to - span * t;
            var d2 = offset.LengthSquared();
            if (d2 >= distance2 || Vector2.Dot(offset, Inward(i)) < -1e-5f)
            {
                // Too far, or behind this wall: it bounds another part of the mesh.
                continue;
            }

            distance2 = d2;
            best = i;
            away = offset;
        }

        return best;
    }
}
