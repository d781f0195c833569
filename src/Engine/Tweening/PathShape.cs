using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// The geometry of a path through points, measured along its length so that a tween moves at an even speed.
/// </summary>
internal sealed class PathShape
{
    private readonly Vector3[] _points;
    private readonly bool _smooth;
    private readonly int _samplesPerSegment;

    // Length from the path's start to each sample, _samplesPerSegment samples a segment, plus the end.
    private readonly float[] _lengths;

    public PathShape(Vector3[] points, PathType type, int resolution)
    {
        _points = points;
        _smooth = type == PathType.CatmullRom && points.Length > 2;
        _samplesPerSegment = _smooth ? Math.Max(resolution, 1) : 1;
        var segments = Math.Max(points.Length - 1, 0);
        _lengths = new float[segments * _samplesPerSegment + 1];
        var previous = points.Length > 0 ? points[0] : Vector3.Zero;
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = AtSample(i);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => _lengths[^1];

    /// <summary>The point at a fraction (0 to 1) of the path's length.</summary>
    public Vector3 At(float fraction)
    {
        if (_points.Length == 0)
        {
            return Vector3.Zero;
        }

        var last = _lengths.Length - 1;
        if (last == 0 || Length <= 0f)
        {
            return _points[0];
        }

        var wanted = Math.Clamp(fraction, 0f, 1f) * Length;
        var index = Array.BinarySearch(_lengths, wanted);
        if (index < 0)
        {
            index = ~index - 1;
        }

        index = Math.Clamp(index, 0, last - 1);
        var span = _lengths[index + 1] - _lengths[index];
        var within = span > 0f ? Math.Clamp((wanted - _lengths[index]) / span, 0f, 1f) : 0f;
        var sample = index + within;
        var segment = Math.Min((int)(sample / _samplesPerSegment), _points.Length - 2);
        return OnSegment(segment, sample / _samplesPerSegment - segment);
    }

    private Vector3 AtSample(int sample)
    {
        var segment = Math.Min(sample / _samplesPerSegment, _points.Length - 2);
        return OnSegment(segment, (float)(sample - segment * _samplesPerSegment) / _samplesPerSegment);
    }

    private Vector3 OnSegment(int segment, float u)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (!_smooth)
        {
            return Vector3.Lerp(p1, p2, u);
        }

        // The ends continue their first and last segment straight on.
        var p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < _points.Length ? _points[segment + 2] : 2f * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1
            + (p2 - p0) * u
            + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2
            + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
