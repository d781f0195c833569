using System.Numerics;

namespace Coinmill.Engine.Navigation;

// Point queries: which triangle holds a point, the closest point on the mesh, the mesh height.
public sealed partial class NavMesh
{
    private const float InsideTolerance = 1e-5f;

    /// <summary>The triangle under a point (seen from above), or -1 when the point is off the mesh.</summary>
    public int FindTriangle(Vector3 point) => FindTriangle(NavGeometry.Flat(point));

    /// <summary>True when the point lies over the mesh, seen from above.</summary>
    public bool IsOnMesh(Vector3 point) => FindTriangle(NavGeometry.Flat(point)) >= 0;

    /// <summary>Finds the point of the mesh closest to <paramref name="point"/>, if it lies within
    /// <paramref name="maxDistance"/>. The point is first dropped straight onto the mesh; off the mesh the
    /// closest border point is taken.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavMeshHit hit)
    {
        if (!NavGeometry.IsFinite(point))
        {
            hit = new NavMeshHit { Position = point, Distance = float.PositiveInfinity, Triangle = -1 };
            return false;
        }

        var p = NavGeometry.Flat(point);
        var triangle = FindTriangle(p);
        if (triangle < 0)
        {
            p = ClosestBorderPoint(p, out triangle);
        }

        var position = new Vector3(p.X, HeightOn(triangle, p), p.Y);
        var distance = Vector3.Distance(point, position);
        if (!(distance <= maxDistance))
        {
            hit = new NavMeshHit { Position = point, Distance = float.PositiveInfinity, Triangle = -1 };
            return false;
        }

        hit = new NavMeshHit { Position = position, Distance = distance, Triangle = triangle, Hit = true };
        return true;
    }

    /// <summary>The closest point of the mesh; a point over the mesh keeps its x and z. A point that is not finite comes back as it is.</summary>
    public Vector3 ClampToMesh(Vector3 point)
    {
        SamplePosition(point, float.PositiveInfinity, out var hit);
        return hit.Position;
    }

    /// <summary>Mesh height under a point, or null off the mesh.</summary>
    public float? HeightAt(Vector3 point)
    {
        var p = NavGeometry.Flat(point);
        var triangle = FindTriangle(p);
        return triangle < 0 ? null : HeightOn(triangle, p);
    }

    internal int FindTriangle(Vector2 p)
    {
        var cell = _triangleGrid.CellOf(p);
        if (cell < 0)
        {
            return -1;
        }

        var start = _triangleGrid.Start;
        for (var i = start[cell]; i < start[cell + 1]; i++)
        {
            var t = _triangleCellItems[i];
            if (Contains(t, p))
            {
                return t;
            }
        }

        return -1;
    }

    /// <summary>The triangle under a point, trying the hint and its neighbours before the grid.</summary>
    internal int FindTriangle(Vector2 p, int hint)
    {
        if (hint >= 0)
        {
            if (Contains(hint, p))
            {
                return hint;
            }

            for (var e = 0; e < 3; e++)
            {
                var n = _neighbours[hint * 3 + e];
                if (n >= 0 && Contains(n, p))
                {
                    return n;
                }
            }
        }

        return FindTriangle(p);
    }

    internal bool Contains(int triangle, Vector2 p)
    {
        var i = triangle * 3;
        var a = _xz[_triangles[i]];
        var b = _xz[_triangles[i + 1]];
        var c = _xz[_triangles[i + 2]];
        return NavGeometry.Cross(b - a, p - a) >= -InsideTolerance
            && NavGeometry.Cross(c - b, p - b) >= -InsideTolerance
            && NavGeometry.Cross(a - c, p - c) >= -InsideTolerance;
    }

    /// <summary>The point of the border closest to <paramref name="p"/>, nudged a hair inside its triangle.</summary>
    internal Vector2 ClosestBorderPoint(Vector2 p, out int triangle)
    {
        var best = p;
        var bestDistance = float.MaxValue;
        var bestEdge = _borderEdges[0];
        foreach (var edge in _borderEdges)
        {
            var (a, b) = EdgePoints(edge);
            var q = NavGeometry.ClosestOnSegment(p, a, b);
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
                bestEdge = edge;
            }
        }

        triangle = bestEdge / 3;
        return NudgeInside(best, triangle);
    }

    /// <summary>Moves a point on a triangle's edge or corner slightly towards its centre.</summary>
    internal Vector2 NudgeInside(Vector2 p, int triangle)
    {
        var i = triangle * 3;
        var centre = (_xz[_triangles[i]] + _xz[_triangles[i + 1]] + _xz[_triangles[i + 2]]) / 3f;
        var toCentre = centre - p;
        var length = toCentre.Length();
        return length <= 2e-4f ? centre : p + toCentre * (1e-4f / length);
    }
}
