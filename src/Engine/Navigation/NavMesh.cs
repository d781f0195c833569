using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>
/// A walkable surface made of triangles on the ground plane (x, z), y being the height. Triangles that share
/// an edge are neighbours; edges with no neighbour are the border. The mesh must not overlap itself seen from above.
/// Queries are for the main thread: the path search keeps scratch buffers on the mesh.
/// </summary>
public sealed partial class NavMesh
{
    private const float WeldStep = 1e-4f;
    private const byte InteriorVertex = 0;
    private const byte BorderVertex = 1;
    private const byte ReflexVertex = 2;

    private readonly Vector3[] _vertices;
    private readonly Vector2[] _xz;
    private readonly int[] _triangles;
    private readonly int[] _neighbours;
    private readonly Vector3[] _planes;
    private readonly int[] _borderEdges;
    private readonly Vector2[] _edgeInward;
    private readonly Vector2[] _normalIn;
    private readonly Vector2[] _normalOut;
    private readonly byte[] _vertexKind;
    private NavPathFinder? _pathFinder;

    /// <summary>Builds a mesh. Vertices at the same point are merged, windings are made consistent and
    /// triangles without area are dropped.</summary>
    /// <param name="vertices">Corner points; y is the height.</param>
    /// <param name="triangles">Three vertex indices per triangle.</param>
    /// <param name="maxClearance">The largest distance from the border that agents keep, in units.</param>
    public NavMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles, float maxClearance = 1f)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Count % 3 != 0)
        {
            throw new ArgumentException("Triangle indices must come in threes.", nameof(triangles));
        }

        if (!(maxClearance >= 0f) || !float.IsFinite(maxClearance))
        {
            throw new ArgumentOutOfRangeException(nameof(maxClearance));
        }

        MaxClearance = maxClearance;
        (_vertices, var remap) = Weld(vertices);
        _xz = new Vector2[_vertices.Length];
        for (var i = 0; i < _vertices.Length; i++)
        {
            _xz[i] = NavGeometry.Flat(_vertices[i]);
        }

        _triangles = BuildTriangles(triangles, remap, vertices.Count);
        var triangleCount = _triangles.Length / 3;
        _neighbours = BuildNeighbours(_triangles);
        _planes = BuildPlanes();
        _borderEdges = CollectBorder(_neighbours);
        _edgeInward = new Vector2[_triangles.Length];
        foreach (var edge in _borderEdges)
        {
            var (a, b) = EdgePoints(edge);
            _edgeInward[edge] = NavGeometry.NormalizeOr(NavGeometry.LeftPerp(b - a), Vector2.Zero);
        }

        (_normalIn, _normalOut, _vertexKind) = ClassifyVertices();
        BuildGrids(triangleCount);
    }

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _triangles.Length / 3;

    /// <summary>Number of border edges (edges with no neighbour).</summary>
    public int BorderEdgeCount => _borderEdges.Length;

    /// <summary>The largest border clearance agents keep; larger radii are clipped to it.</summary>
    public float MaxClearance { get; }

    public Vector3 BoundsMin { get; private set; }

    public Vector3 BoundsMax { get; private set; }

    public Vector3 GetVertex(int index) => _vertices[index];

    /// <summary>The vertex indices of a triangle, counter-clockwise seen with x right and z up.</summary>
    public (int A, int B, int C) GetTriangle(int triangle)
    {
        var i = triangle * 3;
        return (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
    }

    /// <summary>The triangle across edge <paramref name="edge"/> (0..2, from corner edge to corner edge + 1), or -1 on the border.</summary>
    public int GetNeighbour(int triangle, int edge) => _neighbours[triangle * 3 + edge];

    internal NavPathFinder PathFinder => _pathFinder ??= new NavPathFinder(this);

    internal int[] Triangles => _triangles;

    internal int[] Neighbours => _neighbours;

    internal Vector2[] Xz => _xz;

    /// <summary>True for a border vertex where the border turns away from the mesh (the inside of a bend).</summary>
    internal bool IsReflex(int vertex) => _vertexKind[vertex] == ReflexVertex;

    /// <summary>How far from <paramref name="vertex"/> along a portal leaving it in direction
    /// <paramref name="direction"/> (unit) a point is <paramref name="clearance"/> off the border.</summary>
    internal float PortalInset(int vertex, Vector2 direction, float clearance)
    {
        switch (_vertexKind[vertex])
        {
            case InteriorVertex:
                return 0f;
            case ReflexVertex:
                return clearance;
            default:
                var d = MathF.Min(Vector2.Dot(direction, _normalIn[vertex]), Vector2.Dot(direction, _normalOut[vertex]));
                return d <= 0.05f ? float.MaxValue : clearance / d;
        }
    }

    internal (Vector2 A, Vector2 B) EdgePoints(int edge)
    {
        var t = edge / 3;
        var e = edge - t * 3;
        return (_xz[_triangles[edge]], _xz[_triangles[t * 3 + (e == 2 ? 0 : e + 1)]]);
    }

    /// <summary>Mesh height at a point, from the plane of the given triangle.</summary>
    internal float HeightOn(int triangle, Vector2 p)
    {
        var plane = _planes[triangle];
        return plane.X * p.X + plane.Y * p.Y + plane.Z;
    }

    private static (Vector3[] Vertices, int[] Remap) Weld(IReadOnlyList<Vector3> input)
    {
        var map = new Dictionary<(long, long, long), int>(input.Count);
        var remap = new int[input.Count];
        var kept = new List<Vector3>(input.Count);
        for (var i = 0; i < input.Count; i++)
        {
            var v = input[i];
            if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            {
                throw new ArgumentException($"Vertex {i} is not a finite point.", nameof(input));
            }

            var key = ((long)MathF.Round(v.X / WeldStep), (long)MathF.Round(v.Y / WeldStep), (long)MathF.Round(v.Z / WeldStep));
            if (!map.TryGetValue(key, out var index))
            {
                index = kept.Count;
                kept.Add(v);
                map.Add(key, index);
            }

            remap[i] = index;
        }

        return (kept.ToArray(), remap);
    }

    private int[] BuildTriangles(IReadOnlyList<int> input, int[] remap, int inputVertexCount)
    {
        var kept = new List<int>(input.Count);
        for (var i = 0; i < input.Count; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                if ((uint)input[i + k] >= (uint)inputVertexCount)
                {
                    throw new ArgumentException($"Triangle {i / 3} names vertex {input[i + k]}, which does not exist.", nameof(input));
                }
            }

            var a = remap[input[i]];
            var b = remap[input[i + 1]];
            var c = remap[input[i + 2]];
            var area = NavGeometry.Cross(_xz[b] - _xz[a], _xz[c] - _xz[a]);
            if (MathF.Abs(area) <= 1e-8f)
            {
                continue;
            }

            kept.Add(a);
            if (area > 0f)
            {
                kept.Add(b);
                kept.Add(c);
            }
            else
            {
                kept.Add(c);
                kept.Add(b);
            }
        }

        if (kept.Count == 0)
        {
            throw new ArgumentException("The mesh has no triangle with an area.", nameof(input));
        }

        return kept.ToArray();
    }

    private static int[] BuildNeighbours(int[] triangles)
    {
        var neighbours = new int[triangles.Length];
        Array.Fill(neighbours, -1);
        var open = new Dictionary<(int, int), int>(triangles.Length);
        for (var edge = 0; edge < triangles.Length; edge++)
        {
            var t = edge / 3;
            var a = triangles[edge];
            var b = triangles[t * 3 + (edge % 3 == 2 ? 0 : edge % 3 + 1)];
            if (open.Remove((b, a), out var other) && neighbours[other] < 0)
            {
                neighbours[edge] = other / 3;
                neighbours[other] = t;
            }
            else
            {
                // A second triangle on the same directed edge overlaps the first: leave it unlinked.
                open.TryAdd((a, b), edge);
            }
        }

        return neighbours;
    }

    private Vector3[] BuildPlanes()
    {
        var planes = new Vector3[_triangles.Length / 3];
        for (var t = 0; t < planes.Length; t++)
        {
            var a = _vertices[_triangles[t * 3]];
            var b = _vertices[_triangles[t * 3 + 1]];
            var c = _vertices[_triangles[t * 3 + 2]];
            var n = Vector3.Cross(b - a, c - a);
            // y = px * x + pz * z + k, from n · (p - a) = 0.
            var px = -n.X / n.Y;
            var pz = -n.Z / n.Y;
            planes[t] = new Vector3(px, pz, a.Y - px * a.X - pz * a.Z);
        }

        return planes;
    }

    private static int[] CollectBorder(int[] neighbours)
    {
        var count = 0;
        foreach (var n in neighbours)
        {
            if (n < 0)
            {
                count++;
            }
        }

        var border = new int[count];
        count = 0;
        for (var edge = 0; edge < neighbours.Length; edge++)
        {
            if (neighbours[edge] < 0)
            {
                border[count++] = edge;
            }
        }

        return border;
    }

    /// <summary>For each vertex: the inward normals of the border edges that arrive at and leave it, and
    /// whether it is inside the mesh, on a straight or outer border, or on the inside of a bend.</summary>
    private (Vector2[] In, Vector2[] Out, byte[] Kind) ClassifyVertices()
    {
        var normalIn = new Vector2[_vertices.Length];
        var normalOut = new Vector2[_vertices.Length];
        var arriving = new int[_vertices.Length];
        var leaving = new int[_vertices.Length];
        Array.Fill(arriving, -1);
        Array.Fill(leaving, -1);
        foreach (var edge in _borderEdges)
        {
            var t = edge / 3;
            var e = edge - t * 3;
            var a = _triangles[edge];
            var b = _triangles[t * 3 + (e == 2 ? 0 : e + 1)];
            leaving[a] = edge;
            normalOut[a] = _edgeInward[edge];
            arriving[b] = edge;
            normalIn[b] = _edgeInward[edge];
        }

        var kind = new byte[_vertices.Length];
        for (var v = 0; v < kind.Length; v++)
        {
            if (arriving[v] < 0 || leaving[v] < 0)
            {
                continue;
            }

            var (p, _) = EdgePoints(arriving[v]);
            var (_, q) = EdgePoints(leaving[v]);
            // The border runs with the mesh on its left; a right turn wraps the mesh round the vertex.
            kind[v] = NavGeometry.Cross(_xz[v] - p, q - _xz[v]) < -1e-7f ? ReflexVertex : BorderVertex;
        }

        return (normalIn, normalOut, kind);
    }
}
