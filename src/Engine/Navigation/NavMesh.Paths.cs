using System.Numerics;

namespace Coinmill.Engine.Navigation;

// Path search: A* for the corridor of triangles, then the funnel for the path through it.
public sealed partial class NavMesh
{
    private NavFunnel? _funnel;

    /// <summary>Computes a path from <paramref name="from"/> to <paramref name="to"/>, both clamped to the mesh,
    /// that stays <paramref name="clearance"/> units off the border where the mesh is wide enough.
    /// Returns false (and an empty path) for ends that are not finite; an unreachable end gives a partial path.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path, float clearance = 0f)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!SamplePosition(from, float.PositiveInfinity, out var start) | !SamplePosition(to, float.PositiveInfinity, out var goal))
        {
            path.Clear();
            return false;
        }

        CalculatePath(NavGeometry.Flat(start.Position), start.Triangle, NavGeometry.Flat(goal.Position), goal.Triangle, clearance, path);
        return path.Count > 0;
    }

    internal void CalculatePath(Vector2 start, int startTriangle, Vector2 goal, int goalTriangle, float clearance, NavPath path)
    {
        var finder = PathFinder;
        var complete = finder.Search(start, startTriangle, goal, goalTriangle);
        var corridor = finder.Corridor;
        var length = finder.CorridorLength;
        if (!complete)
        {
            var last = corridor[length - 1];
            goal = NudgeInside(ClosestInTriangle(last, goal), last);
        }

        _funnel ??= new NavFunnel(this);
        clearance = MathF.Max(0f, clearance);
        _funnel.Build(corridor, length, start, goal, clearance, path);
        MeasureRoom(path, clearance);
        path.Status = complete ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    /// <summary>Casts sideways from each path point to find the room for lanes, up to the clearance.</summary>
    private void MeasureRoom(NavPath path, float reach)
    {
        var points = path.Points;
        var n = path.Count;
        for (var i = 0; i < n; i++)
        {
            var along = NavGeometry.NormalizeOr(points[Math.Min(i + 1, n - 1)] - points[Math.Max(i - 1, 0)], Vector2.Zero);
            if (reach <= 0f || along == Vector2.Zero)
            {
                path.FreeLeft[i] = 0f;
                path.FreeRight[i] = 0f;
                continue;
            }

            var side = NavGeometry.RightPerp(along) * reach;
            path.FreeRight[i] = Room(points[i], path.Triangles[i], side) * reach;
            path.FreeLeft[i] = Room(points[i], path.Triangles[i], -side) * reach;
        }
    }

    /// <summary>The fraction of the way from p to p + offset that stays on the mesh.</summary>
    private float Room(Vector2 p, int triangle, Vector2 offset)
    {
        Walk(p, triangle, p + offset, out var s, out var edge);
        return edge == -1 ? 1f : edge >= 0 ? s : 0f;
    }

    private Vector2 ClosestInTriangle(int triangle, Vector2 p)
    {
        if (Contains(triangle, p))
        {
            return p;
        }

        var best = p;
        var bestDistance = float.MaxValue;
        for (var e = 0; e < 3; e++)
        {
            var (a, b) = EdgePoints(triangle * 3 + e);
            var q = NavGeometry.ClosestOnSegment(p, a, b);
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }

        return best;
    }
}
