using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models;

/// <summary>The modelling tools the scenery and the blobs are built with: lathes, ribbons and merges.</summary>
public static class Shapes
{
    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the top down, about the Y axis. Smooth normals,
    /// one colour per vertex.
    /// </summary>
    public static Mesh Lathe(string name, ReadOnlySpan<Vector2> profile, int segments, Color color)
    {
        var builder = new MeshBuilder();
        AddLathe(builder, profile, segments, color, Matrix4x4.Identity);
        var mesh = builder.ToMesh(name);
        mesh.RecalculateNormals();
        return mesh;
    }

    public static void AddLathe(MeshBuilder builder, ReadOnlySpan<Vector2> profile, int segments, Color color, Matrix4x4 transform)
    {
        var start = builder.VertexCount;
        for (var ring = 0; ring < profile.Length; ring++)
        {
            for (var segment = 0; segment <= segments; segment++)
            {
                var phi = MathF.Tau * segment / segments;
                var local = new Vector3(profile[ring].X * MathF.Cos(phi), profile[ring].Y, profile[ring].X * MathF.Sin(phi));
                builder.AddVertex(Vector3.Transform(local, transform), Vector3.UnitY, new Vector2((float)segment / segments, ring / (float)(profile.Length - 1)), color);
            }
        }

        var stride = segments + 1;
        for (var ring = 0; ring + 1 < profile.Length; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var a = start + ring * stride + segment;
                var below = a + stride;
                if (profile[ring].X > 1e-5f)
                {
                    builder.AddTriangle(a, a + 1, below);
                }

                if (profile[ring + 1].X > 1e-5f)
                {
                    builder.AddTriangle(a + 1, below + 1, below);
                }
            }
        }
    }

    /// <summary>
    /// Adds the front half of a unit ball, its pole on +Z and its rim on the XY plane, moved by
    /// <paramref name="transform"/>: for parts whose back half would be hidden anyway. Ball normals, so it shades
    /// round with few triangles: <paramref name="segments"/> for the cap, twice that for each further ring.
    /// </summary>
    public static void AddDome(MeshBuilder builder, int segments, int rings, Matrix4x4 transform, Color color)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(1, rings);
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var mirrored = transform.GetDeterminant() < 0f;
        var start = builder.VertexCount;
        for (var ring = 0; ring <= rings; ring++)
        {
            var theta = MathF.PI / 2f * ring / rings;
            for (var segment = 0; segment <= segments; segment++)
            {
                var phi = MathF.Tau * (segment % segments) / segments;
                var local = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta));
                var normal = Vector3.Normalize(Vector3.TransformNormal(local, normalMatrix));
                builder.AddVertex(Vector3.Transform(local, transform), normal, default, color);
            }
        }

        var stride = segments + 1;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var a = start + ring * stride + segment;
                var below = a + stride;
                if (ring != 0)
                {
                    AddTriangle(builder, a, below, a + 1, mirrored);
                }

                AddTriangle(builder, a + 1, below, below + 1, mirrored);
            }
        }
    }

    /// <summary>
    /// A rough stand-in of eight triangles for a small mesh: the diamond that fills its bounds. For passes that only
    /// need the size and place of a part, such as the sun's.
    /// </summary>
    public static Mesh StandIn(Mesh mesh, string name)
    {
        var bounds = mesh.Bounds;
        var size = Vector3.Max(bounds.Extents, new Vector3(1e-3f));
        var builder = new MeshBuilder();
        AddDome(builder, 4, 1, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(bounds.Center), Color.White);
        AddDome(builder, 4, 1, Matrix4x4.CreateScale(size.X, size.Y, -size.Z) * Matrix4x4.CreateTranslation(bounds.Center), Color.White);
        return builder.ToMesh(name);
    }

    /// <summary>Adds a quad whose front faces <paramref name="facing"/>, whatever order the corners came in.</summary>
    public static void AddQuadFacing(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        if (Vector3.Dot(normal, facing) < 0f)
        {
            (b, d) = (d, b);
            normal = -normal;
        }

        var i = builder.AddVertex(a, normal, default, color);
        builder.AddVertex(b, normal, default, color);
        builder.AddVertex(c, normal, default, color);
        builder.AddVertex(d, normal, default, color);
        builder.AddQuad(i, i + 1, i + 2, i + 3);
    }

    /// <summary>A flat-shaded box made of six quads; cheap for fences, planks and posts.</summary>
    public static void AddBox(MeshBuilder builder, Vector3 centre, Vector3 size, Quaternion rotation, Color color)
    {
        var h = size / 2f;
        Vector3 P(float x, float y, float z) => centre + Vector3.Transform(new Vector3(x * h.X, y * h.Y, z * h.Z), rotation);
        Vector3 N(Vector3 n) => Vector3.Transform(n, rotation);
        AddQuadFacing(builder, P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1), N(Vector3.UnitY), color);
        AddQuadFacing(builder, P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), N(-Vector3.UnitY), color);
        AddQuadFacing(builder, P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), N(Vector3.UnitZ), color);
        AddQuadFacing(builder, P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1), N(-Vector3.UnitZ), color);
        AddQuadFacing(builder, P(1, -1, -1), P(1, -1, 1), P(1, 1, 1), P(1, 1, -1), N(Vector3.UnitX), color);
        AddQuadFacing(builder, P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), N(-Vector3.UnitX), color);
    }

    private static void AddTriangle(MeshBuilder builder, int a, int b, int c, bool mirrored)
    {
        if (mirrored)
        {
            builder.AddTriangle(a, c, b);
        }
        else
        {
            builder.AddTriangle(a, b, c);
        }
    }

    /// <summary>The same polyline sampled at even steps along its length, keeping both ends.</summary>
    public static List<Vector3> EvenPath(IReadOnlyList<Vector3> points, float spacing)
    {
        var even = new List<Vector3> { points[0] };
        var carried = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var from = points[i - 1];
            var segment = Vector3.Distance(from, points[i]);
            while (carried + segment >= spacing)
            {
                from = Vector3.Lerp(from, points[i], (spacing - carried) / segment);
                segment = Vector3.Distance(from, points[i]);
                even.Add(from);
                carried = 0f;
            }

            carried += segment;
        }

        if (Vector3.Distance(even[^1], points[^1]) > spacing * 0.3f)
        {
            even.Add(points[^1]);
        }
        else
        {
            even[^1] = points[^1];
        }

        return even;
    }

    /// <summary>The horizontal side direction (to the right of travel) at each point of a path.</summary>
    public static Vector3 SideAt(IReadOnlyList<Vector3> path, int index)
    {
        var ahead = path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)];
        ahead.Y = 0f;
        ahead = Vector3.Normalize(ahead);
        return new Vector3(ahead.Z, 0f, -ahead.X);
    }
}
