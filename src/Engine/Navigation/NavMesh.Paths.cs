using System.Numerics;

namespace Coinmill.Engine.Navigation;

// Path search: A* for the corridor of triangles, then the funnel for the path through it.
public sealed partial class NavMesh
{
    private NavFunnel? _funnel;

    /// <summary>Computes a path from <paramref name="from"/> to <paramref name="to"/>, both clamped to the mesh,
    /// that stays <paramref name="clearance"/> units off the border where the mesh is wide enough.
    /// Returns false only when nothing could be computed; an unreachable end gives a partial path.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path, float clearance = 0f)
    {
        ArgumentNullException.ThrowIfNull(path);
        SamplePosition(from, float.PositiveInfinity, out var start);
        SamplePosition(to, float.PositiveInfinity, out var goal);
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
        _funnel.Build(corridor, length, start, goal, MathF.Max(0f, clearance), path);
        path.Status = complete ? NavPathStatus.Complete : NavPathStatus.Partial;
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
