using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// A tween along a path: from where the target stands when the tween starts, through the given points, at an
/// even speed. It can also turn the target to face along the path. Incremental loops go on from the end by the
/// whole path's change each pass.
/// </summary>
public sealed class PathTween : Tweener<Vector3>
{
    private readonly Vector3[] _given;
    private readonly PathType _type;
    private readonly int _resolution;
    private Vector3[] _points = [];
    private PathShape? _shape;
    private Action<Quaternion>? _orient;
    private float _lookAhead;
    private Vector3 _up = Vector3.UnitY;

    internal PathTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration, PathType type, int resolution)
        : base(runner, getter, setter, duration)
    {
        _given = [.. points];

        _type = type;
        _resolution = resolution;
    }

    /// <summary>
    /// Turns the target to face a point further along the path, <paramref name="lookAhead"/> of its length ahead.
    /// </summary>
    public PathTween SetLookAhead(Action<Quaternion> orient, float lookAhead = 0.01f, Vector3? up = null)
    {
        _orient = orient;
        _lookAhead = Math.Clamp(lookAhead, 0.0001f, 1f);
        _up = up ?? Vector3.UnitY;
        return this;
    }

    private protected override void OnStarted()
    {
        // A first point where the target already stands is the start itself, not a second point there.
        var startsThere = _given.Length > 0 && Vector3.DistanceSquared(_given[0], StartValue) < 1e-10f;
        _points = startsThere ? _given : [StartValue, .. _given];
        _shape = new PathShape(_points, _type, _resolution);
    }

    private protected override Vector3 ValueAt(float t, float eased, int passes)
    {
        var shape = _shape!;
        var fraction = Math.Clamp(eased, 0f, 1f);
        var point = shape.At(fraction) + (_points[^1] - _points[0]) * passes;
        if (_orient is not null)
        {
            var ahead = fraction + _lookAhead;
            var facing = ahead <= 1f
                ? shape.At(ahead) - shape.At(fraction)
                : shape.At(1f) - shape.At(1f - _lookAhead);
            if (facing.LengthSquared() > 1e-12f)
            {
                _orient(Mathx.LookRotation(facing, _up));
            }
        }

        return point;
    }
}
