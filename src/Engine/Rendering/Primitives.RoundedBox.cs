using System.Numerics;

namespace Coinmill.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="radius"/>, in <paramref name="bevelSteps"/>
    /// steps per face at each edge. A radius of 0 gives a plain box with hard edges.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius = 0.1f, int bevelSteps = 2)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        bevelSteps = radius > 0f ? Math.Max(1, bevelSteps) : 0;
        var builder = new MeshBuilder();
        // Each face: its normal, and the axes that point right and up for someone looking at it from outside.
        AddRoundedFace(builder, half, radius, bevelSteps, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        AddRoundedFace(builder, half, radius, bevelSteps, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        AddRoundedFace(builder, half, radius, bevelSteps, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddRoundedFace(builder, half, radius, bevelSteps, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        AddRoundedFace(builder, half, radius, bevelSteps, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        AddRoundedFace(builder, half, radius, bevelSteps, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        return builder.ToMesh("RoundedBox");
    }

    private static void AddRoundedFace(MeshBuilder builder, Vector3 half, float radius, int steps, Vector3 normal, Vector3 right, Vector3 up)
    {
        var columns = GridLines(MathF.Abs(Vector3.Dot(right, half)), radius, steps);
        var rows = GridLines(MathF.Abs(Vector3.Dot(up, half)), radius, steps);
        var inner = half - new Vector3(radius);
        var start = builder.VertexCount;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < columns.Length; column++)
            {
                var onBox = normal * half + right * columns[column] + up * rows[row];
                var position = onBox;
                var vertexNormal = normal;
                if (radius > 0f)
                {
                    // Push the point out from the shrunken inner box by the radius: a rounded edge.
                    var core = Vector3.Clamp(onBox, -inner, inner);
                    vertexNormal = Vector3.Normalize(onBox - core);
                    position = core + vertexNormal * radius;
                }

                var uv = new Vector2((float)column / (columns.Length - 1), (float)row / (rows.Length - 1));
                builder.AddVertex(position, vertexNormal, uv);
            }
        }

        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns.Length - 1; column++)
            {
                var bottom = start + row * columns.Length + column;
                var top = bottom + columns.Length;
                builder.AddQuad(top, top + 1, bottom + 1, bottom);
            }
        }
    }

    /// <summary>Positions across one face axis: a bevel band of <paramref name="steps"/> at each end, one flat span between.</summary>
    private static float[] GridLines(float extent, float radius, int steps)
    {
        if (steps == 0)
        {
            return [-extent, extent];
        }

        var flat = extent - radius;
        var lines = new float[2 * steps + 2];
        for (var i = 0; i <= steps; i++)
        {
            lines[i] = -extent + radius * i / steps;
            lines[steps + 1 + i] = flat + radius * i / steps;
        }

        return lines;
    }
}
