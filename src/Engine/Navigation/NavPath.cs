using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>A walkable polyline over a mesh: the pulled path with its corners rounded. Buffers are reused
/// when the path is computed again.</summary>
public sealed class NavPath
{
    /// <summary>The path of an agent that has none.</summary>
    internal static readonly NavPath Empty = new();

    private Vector2[] _points = new Vector2[16];
    private float[] _heights = new float[16];
    private float[] _distance = new float[16];
    private int[] _triangles = new int[16];
    private float[] _freeLeft = new float[16];
    private float[] _freeRight = new float[16];

    public int Count { get; private set; }

    public NavPathStatus Status { get; internal set; }

    /// <summary>Length along the path, in units.</summary>
    public float Length => Count == 0 ? 0f : _distance[Count - 1];

    public Vector3 this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return new Vector3(_points[index].X, _heights[index], _points[index].Y);
        }
    }

    /// <summary>The last point, or zero for an empty path.</summary>
    public Vector3 End => Count == 0 ? Vector3.Zero : this[Count - 1];

    internal Vector2[] Points => _points;

    /// <summary>Distance along the path from its start to each point.</summary>
    internal float[] Distance => _distance;

    /// <summary>The triangle under each point.</summary>
    internal int[] Triangles => _triangles;

    /// <summary>Room to the border on the left and right of each point, capped at the path's clearance.</summary>
    internal float[] FreeLeft => _freeLeft;

    internal float[] FreeRight => _freeRight;

    /// <summary>Holders of a shared path: its agents and the route cache.</summary>
    internal int Holders;

    /// <summary>The request that made a shared path.</summary>
    internal NavRouteKey Key;

    internal void Clear()
    {
        Count = 0;
        Status = NavPathStatus.None;
    }

    internal void Add(Vector2 point, float height, int triangle)
    {
        if (Count > 0 && Vector2.DistanceSquared(_points[Count - 1], point) < 1e-10f)
        {
            return;
        }

        if (Count == _points.Length)
        {
            Array.Resize(ref _points, Count * 2);
            Array.Resize(ref _heights, Count * 2);
            Array.Resize(ref _distance, Count * 2);
            Array.Resize(ref _triangles, Count * 2);
            Array.Resize(ref _freeLeft, Count * 2);
            Array.Resize(ref _freeRight, Count * 2);
        }

        _points[Count] = point;
        _triangles[Count] = triangle;
        _heights[Count] = height;
        _distance[Count] = Count == 0 ? 0f : _distance[Count - 1] + Vector2.Distance(_points[Count - 1], point);
        Count++;
    }
}
