using System.Numerics;

namespace Coinmill.Engine.Navigation;

// Moves across the mesh: walking a segment triangle by triangle, sliding along the border, keeping clear of it.
public sealed partial class NavMesh
{
    private const int MaxWalkSteps = 1024;
    private const int MaxSlides = 3;

    /// <summary>Casts a ray along the mesh from <paramref name="from"/> (clamped to the mesh) towards
    /// <paramref name="to"/>. Returns true when the border stops it; the hit then holds the stopping point.
    /// A ray towards a point that is not finite stops at its start.</summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavMeshHit hit)
    {
        if (!SamplePosition(from, float.PositiveInfinity, out var start) || !NavGeometry.IsFinite(to))
        {
            hit = start;
            return start.Hit;
        }

        var p = NavGeometry.Flat(start.Position);
        var q = NavGeometry.Flat(to);
        var triangle = Walk(p, start.Triangle, q, out var s, out var edge);
        if (edge == -1)
        {
            hit = new NavMeshHit
            {
                Position = new Vector3(q.X, HeightOn(triangle, q), q.Y),
                Distance = Vector2.Distance(p, q),
                Triangle = triangle,
            };
            return false;
        }

        var stop = edge >= 0 ? p + (q - p) * s : p;
        var inward = edge >= 0 ? _edgeInward[edge] : Vector2.Zero;
        hit = new NavMeshHit
        {
            Position = new Vector3(stop.X, HeightOn(triangle, stop), stop.Y),
            Distance = Vector2.Distance(p, stop),
            Triangle = triangle,
            Normal = new Vector3(inward.X, 0f, inward.Y),
            Hit = true,
        };
        return true;
    }

    /// <summary>Moves from a point on the mesh towards <paramref name="to"/>, sliding along the border where it
    /// is met. The start is clamped to the mesh first; the result is always on the mesh.</summary>
    public Vector3 MoveAlongSurface(Vector3 from, Vector3 to)
    {
        if (!SamplePosition(from, float.PositiveInfinity, out var start) || !NavGeometry.IsFinite(to))
        {
            return start.Position;
        }

        var end = MoveAlongSurface(NavGeometry.Flat(start.Position), start.Triangle, NavGeometry.Flat(to), out var triangle);
        return new Vector3(end.X, HeightOn(triangle, end), end.Y);
    }

    /// <summary>Moves a point that lies in <paramref name="triangle"/> towards <paramref name="to"/>, sliding along
    /// the border. Returns the end point and its triangle; if anything goes wrong the start is kept.</summary>
    internal Vector2 MoveAlongSurface(Vector2 from, int triangle, Vector2 to, out int endTriangle)
    {
        var p = from;
        var q = to;
        var t = triangle;
        for (var slide = 0; slide <= MaxSlides; slide++)
        {
            var reached = Walk(p, t, q, out var s, out var edge);
            if (edge == -1)
            {
                return Settle(q, reached, from, triangle, out endTriangle);
            }

            if (edge < 0)
            {
                break;
            }

            var stop = p + (q - p) * s;
            var (a, b) = EdgePoints(edge);
            var along = NavGeometry.NormalizeOr(b - a, Vector2.Zero);
            var rest = q - stop;
            p = stop + _edgeInward[edge] * 1e-4f;
            t = reached;
            q = p + along * Vector2.Dot(rest, along);
            if (slide == MaxSlides || Vector2.DistanceSquared(p, q) < 1e-12f)
            {
                return Settle(p, t, from, triangle, out endTriangle);
            }
        }

        return Settle(p, t, from, triangle, out endTriangle);
    }

    /// <summary>Pushes a point on the mesh away from the border until it is <paramref name="clearance"/> away
    /// (at most <see cref="MaxClearance"/>), where the mesh is wide enough. Walls that face away are ignored.</summary>
    internal Vector2 KeepClearance(Vector2 p, ref int triangle, float clearance)
    {
        clearance = MathF.Min(clearance, MaxClearance);
        if (clearance <= 0f)
        {
            return p;
        }

        var clearance2 = clearance * clearance;
        var target = p;
        // Two passes: the nearest wall, then the nearest one left (an outer corner has two).
        for (var pass = 0; pass < 2; pass++)
        {
            var cell = _borderGrid.CellOf(target);
            if (cell < 0)
            {
                break;
            }

            var start = _borderGrid.Start;
            var nearest = _borderCellItems.Nearest(target, start[cell], start[cell + 1], clearance2, out var distance2, out var away);
            if (nearest < 0)
            {
                break;
            }

            var d = MathF.Sqrt(distance2);
            var bestPush = (d > 1e-5f ? away / d : _borderCellItems.Inward(nearest)) * (clearance - d);
            if (bestPush == Vector2.Zero)
            {
                break;
            }

            target += bestPush;
        }

        return target == p ? p : MoveAlongSurface(p, triangle, target, out triangle);
    }

    private Vector2 Settle(Vector2 p, int t, Vector2 from, int fromTriangle, out int endTriangle)
    {
        if (Contains(t, p))
        {
            endTriangle = t;
            return p;
        }

        var found = FindTriangle(p, t);
        if (found >= 0)
        {
            endTriangle = found;
            return p;
        }

        endTriangle = fromTriangle;
        return from;
    }

    /// <summary>Follows the segment p→q from triangle <paramref name="triangle"/>. Returns the triangle where it
    /// ends: edge -1 when q was reached, a border edge with the segment fraction s where it left the mesh,
    /// or -2 when the walk gave up.</summary>
    internal int Walk(Vector2 p, int triangle, Vector2 q, out float s, out int edge)
    {
        var d = q - p;
        var t = triangle;
        var previous = -1;
        for (var step = 0; step < MaxWalkSteps; step++)
        {
            var exitEdge = -1;
            var exitS = float.MaxValue;
            var i = t * 3;
            for (var e = 0; e < 3; e++)
            {
                var a = _xz[_triangles[i + e]];
                var b = _xz[_triangles[i + (e == 2 ? 0 : e + 1)]];
                var side = b - a;
                if (NavGeometry.Cross(side, q - a) >= 0f)
                {
                    continue;
                }

                var neighbour = _neighbours[i + e];
                if (neighbour >= 0 && neighbour == previous)
                {
                    continue;
                }

                var denominator = NavGeometry.Cross(side, d);
                var crossing = denominator < -1e-12f ? NavGeometry.Cross(side, a - p) / denominator : 0f;
                if (crossing < exitS)
                {
                    exitS = crossing;
                    exitEdge = e;
                }
            }

            if (exitEdge < 0)
            {
                s = 1f;
                edge = -1;
                return t;
            }

            var next = _neighbours[i + exitEdge];
            if (next < 0)
            {
                s = Math.Clamp(exitS, 0f, 1f);
                edge = i + exitEdge;
                return t;
            }

            previous = t;
            t = next;
        }

        s = 0f;
        edge = -2;
        return t;
    }
}
