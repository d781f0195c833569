using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>Basic shapes with smooth normals, centred on the origin, for models built in code.</summary>
public static partial class Primitives
{
    /// <summary>A sphere of latitude rings and longitude segments; 2 × segments × (rings − 1) triangles.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 8)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var builder = new MeshBuilder();
        for (var ring = 0; ring <= rings; ring++)
        {
            var theta = MathF.PI * ring / rings;
            for (var segment = 0; segment <= segments; segment++)
            {
                // The seam column repeats the first one exactly, so welding finds them equal.
                var phi = 2f * MathF.PI * (segment % segments) / segments;
                var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                builder.AddVertex(normal * radius, normal, new Vector2((float)segment / segments, 1f - (float)ring / rings));
            }
        }

        var stride = segments + 1;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                var a = ring * stride + segment;
                var below = a + stride;
                // The caps collapse to a point: one triangle there instead of a quad.
                if (ring != 0)
                {
                    builder.AddTriangle(a, a + 1, below);
                }

                if (ring != rings - 1)
                {
                    builder.AddTriangle(a + 1, below + 1, below);
                }
            }
        }

        return builder.ToMesh("Sphere");
    }

    /// <summary>A flat rectangle on the ground (the XZ plane), facing up, split into a grid.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int cells = 1)
    {
        cells = Math.Max(1, cells);
        var builder = new MeshBuilder();
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var u = (float)column / cells;
                var v = (float)row / cells;
                builder.AddVertex(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }

        var stride = cells + 1;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var near = row * stride + column;
                var far = near + stride;
                builder.AddQuad(far, far + 1, near + 1, near);
            }
        }

        return builder.ToMesh("Plane");
    }

    /// <summary>A unit square in the XY plane facing −Z, the way a camera looking along +Z sees it.</summary>
    public static Mesh Quad(float size = 1f)
    {
        var h = size / 2f;
        var builder = new MeshBuilder();
        var normal = -Vector3.UnitZ;
        var bottomLeft = builder.AddVertex(new Vector3(-h, -h, 0f), normal, new Vector2(0f, 0f));
        var bottomRight = builder.AddVertex(new Vector3(h, -h, 0f), normal, new Vector2(1f, 0f));
        var topLeft = builder.AddVertex(new Vector3(-h, h, 0f), normal, new Vector2(0f, 1f));
        var topRight = builder.AddVertex(new Vector3(h, h, 0f), normal, new Vector2(1f, 1f));
        builder.AddQuad(topLeft, topRight, bottomRight, bottomLeft);
        return builder.ToMesh("Quad");
    }
}
