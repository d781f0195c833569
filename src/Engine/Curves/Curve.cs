namespace Coinmill.Engine;

/// <summary>
/// A keyed curve: cubic Hermite segments between keys, each shaped by the keys' tangents. Before the first key
/// and after the last the curve holds that key's value.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;

    public Curve(params Keyframe[] keys)
    {
        // A stable sort, so keys authored at the same time keep their order.
        _keys = [.. keys.OrderBy(static k => k.Time)];
    }

    /// <summary>A straight line from one point to another; its tangents are the line's slope.</summary>
    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
        {
            return new Curve(new Keyframe(timeStart, valueStart));
        }

        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new Curve(
            new Keyframe(timeStart, valueStart, 0f, slope),
            new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>A flat-ended S from one point to another: 3p² − 2p³ of the way at fraction p of the time.</summary>
    public static Curve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        timeStart == timeEnd
            ? new Curve(new Keyframe(timeStart, valueStart))
            : new Curve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }

        // The last key at or before the time; the one after it exists because time is inside the keys.
        var low = 0;
        var high = last;
        while (high - low > 1)
        {
            var middle = (low + high) >>> 1;
            if (keys[middle].Time <= time)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        return Segment(keys[low], keys[low + 1], time);
    }

    private static float Segment(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var p = (time - from.Time) / span;
        var p2 = p * p;
        var p3 = p2 * p;
        var h00 = 2f * p3 - 3f * p2 + 1f;
        var h10 = p3 - 2f * p2 + p;
        var h01 = -2f * p3 + 3f * p2;
        var h11 = p3 - p2;
        return h00 * from.Value + h10 * span * from.OutTangent + h01 * to.Value + h11 * span * to.InTangent;
    }
}
