using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models;

/// <summary>
/// A jelly blob about 0.9 units wide: a drop-shaped body, two big eye whites, and irises with pupils that take a
/// colour of their own per blob. Near 300 triangles in all, so a crowd stays cheap.
/// </summary>
public static class BlobModel
{
    public const float Height = 0.86f;

    private static readonly Vector2[] BodyProfile =
    [
        new(0f, 0.86f),
        new(0.22f, 0.82f),
        new(0.36f, 0.71f),
        new(0.44f, 0.55f),
        new(0.47f, 0.38f),
        new(0.45f, 0.22f),
        new(0.38f, 0.09f),
        new(0.22f, 0.01f),
        new(0f, 0f),
    ];

    private static readonly Vector3 LeftEye = new(-0.16f, 0.52f, 0.33f);
    private static readonly Vector3 RightEye = new(0.16f, 0.52f, 0.33f);

    public static Mesh Body() => Shapes.Lathe("BlobBody", BodyProfile, 12, Color.White);

    /// <summary>Both eye whites in one mesh.</summary>
    public static Mesh EyeWhites()
    {
        var builder = new MeshBuilder();
        var ball = Primitives.Sphere(0.135f, 8, 5);
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            builder.Append(ball, Matrix4x4.CreateScale(1f, 1.12f, 0.8f) * Matrix4x4.CreateTranslation(eye), WorldPalette.EyeWhite);
        }

        return builder.ToMesh("BlobEyeWhites");
    }

    /// <summary>Both irises with their pupils in one mesh; the iris is white so the renderer's colour shows.</summary>
    public static Mesh Irises()
    {
        var builder = new MeshBuilder();
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            var front = eye + new Vector3(eye.X * 0.12f, -0.01f, 0.112f);
            AddDisc(builder, front, 0.078f, Color.White);
            AddDisc(builder, front + new Vector3(0f, 0f, 0.004f), 0.04f, WorldPalette.Pupil);
        }

        return builder.ToMesh("BlobIrises");
    }

    private static void AddDisc(MeshBuilder builder, Vector3 centre, float radius, Color color)
    {
        const int Segments = 8;
        var centreIndex = builder.AddVertex(centre, Vector3.UnitZ, default, color);
        for (var i = 0; i < Segments; i++)
        {
            var angle = MathF.Tau * i / Segments;
            builder.AddVertex(centre + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * 1.1f, 0f), Vector3.UnitZ, default, color);
        }

        for (var i = 0; i < Segments; i++)
        {
            var a = centreIndex + 1 + i;
            var b = centreIndex + 1 + (i + 1) % Segments;
            // The front is +Z: the cross product of the two edges must point that way.
            builder.AddTriangle(centreIndex, a, b);
        }
    }
}
