using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

/// <summary>Meshes and measurements shared by the navigation tests.</summary>
internal static class NavFixtures
{
    /// <summary>The five track shapes of the game, drawn as centrelines from top (high z) to bottom.</summary>
    public static readonly Dictionary<string, Vector3[]> Tracks = new()
    {
        ["gentle S"] = Line((0, 40), (0, 30), (10, 20), (10, 10), (0, 0), (0, -6)),
        ["switchbacks"] = Line((-8, 40), (8, 40), (8, 30), (-8, 30), (-8, 20), (8, 20), (8, 10), (-8, 10)),
        ["horseshoe"] = Line((-8, 40), (-8, 10), (-4, 2), (4, 2), (8, 10), (8, 40)),
        ["zigzag"] = Line((0, 40), (8, 32), (-8, 22), (8, 12), (-8, 2), (0, -4)),
        ["long hook"] = Line((-10, 40), (-10, 0), (0, -8), (10, 0), (10, 12), (4, 14)),
    };

    public static Vector3[] Line(params (float X, float Z)[] points) => points.Select(p => new Vector3(p.X, 0f, p.Z)).ToArray();

    /// <summary>A mesh of unit squares, one per cell given as (x, z); shared corners are shared vertices.</summary>
    public static NavMesh Cells(params (int X, int Z)[] cells)
    {
        var vertices = new List<Vector3>();
        var index = new Dictionary<(int, int), int>();
        int Vertex(int x, int z)
        {
            if (!index.TryGetValue((x, z), out var i))
            {
                i = vertices.Count;
                vertices.Add(new Vector3(x, 0f, z));
                index.Add((x, z), i);
            }

            return i;
        }

        var triangles = new List<int>();
        foreach (var (x, z) in cells)
        {
            int a = Vertex(x, z), b = Vertex(x + 1, z), c = Vertex(x + 1, z + 1), d = Vertex(x, z + 1);
            triangles.AddRange([a, b, c, a, c, d]);
        }

        return new NavMesh(vertices, triangles);
    }

    /// <summary>Every cell of the rectangle [x0, x1) × [z0, z1).</summary>
    public static IEnumerable<(int X, int Z)> Block(int x0, int z0, int x1, int z1)
    {
        for (var z = z0; z < z1; z++)
        {
            for (var x = x0; x < x1; x++)
            {
                yield return (x, z);
            }
        }
    }

    /// <summary>A U-shaped corridor three units wide with square corners: down x = 0..3, along z = 0..3,
    /// up x = 7..10, from z = 12 to z = 12.</summary>
    public static NavMesh UCorridor() =>
        NavMeshBuilder.FromCenterline(Line((1.5f, 12), (1.5f, 1.5f), (8.5f, 1.5f), (8.5f, 12)), 3f, cornerRadius: 0f);

    /// <summary>Distance (seen from above) from a point to the nearest border edge of the mesh.</summary>
    public static float BorderDistance(NavMesh mesh, Vector3 point)
    {
        var p = new Vector2(point.X, point.Z);
        var best = float.MaxValue;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = mesh.GetTriangle(t);
            ReadOnlySpan<int> corners = [a, b, c];
            for (var e = 0; e < 3; e++)
            {
                if (mesh.GetNeighbour(t, e) >= 0)
                {
                    continue;
                }

                var u = mesh.GetVertex(corners[e]);
                var v = mesh.GetVertex(corners[(e + 1) % 3]);
                best = MathF.Min(best, SegmentDistance(p, new Vector2(u.X, u.Z), new Vector2(v.X, v.Z)));
            }
        }

        return best;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Points every <paramref name="step"/> units along a path.</summary>
    public static IEnumerable<Vector3> Walk(NavPath path, float step)
    {
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var a = path[i];
            var b = path[i + 1];
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(a, b) / step));
            for (var s = 0; s < pieces; s++)
            {
                yield return Vector3.Lerp(a, b, (float)s / pieces);
            }
        }

        if (path.Count > 0)
        {
            yield return path.End;
        }
    }
}
