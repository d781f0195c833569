using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models;

/// <summary>
/// A jelly blob a unit wide, looking along +Z: a soft drop-shaped body of about 200 triangles, two big eye whites
/// with a shine on the body, and irises whose colour each blob picks for itself.
/// </summary>
public static class BlobModel
{
    public const float Height = 0.92f;
    public const float Radius = 0.5f;

    private static readonly Vector2[] BodyProfile =
    [
        new(0f, 0.92f),
        new(0.2f, 0.89f),
        new(0.36f, 0.79f),
        new(0.46f, 0.62f),
        new(0.5f, 0.42f),
        new(0.48f, 0.22f),
        new(0.4f, 0.07f),
        new(0f, 0f),
    ];

    private static readonly Vector3 LeftEye = new(-0.17f, 0.56f, 0.36f);
    private static readonly Vector3 RightEye = new(0.17f, 0.56f, 0.36f);

    /// <summary>The body in white, so the tier's colour shows through the renderer.</summary>
    public static Mesh Body() => Shapes.Lathe("BlobBody", BodyProfile, 16, Color.White);

    /// <summary>Both eye whites, with a glossy shine on the top of the head, in one mesh.</summary>
    public static Mesh Face()
    {
        var builder = new MeshBuilder();
        var ball = Primitives.Sphere(0.16f, 8, 5);
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            builder.Append(ball, Matrix4x4.CreateScale(1f, 1.15f, 0.72f) * Matrix4x4.CreateTranslation(eye), WorldPalette.EyeWhite);
        }

        var shine = Primitives.Sphere(0.1f, 8, 4);
        builder.Append(shine, Matrix4x4.CreateScale(1.3f, 0.5f, 0.8f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(-0.2f, 0.8f, 0.14f), WorldPalette.EyeWhite);
        return builder.ToMesh("BlobFace");
    }

    /// <summary>Both irises with their pupils and glints; the iris is white so the renderer's colour shows.</summary>
    public static Mesh Irises()
    {
        var builder = new MeshBuilder();
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            var front = eye + new Vector3(eye.X * 0.1f, -0.015f, 0.118f);
            AddDisc(builder, front, 0.1f, Color.White);
            AddDisc(builder, front + new Vector3(0f, -0.005f, 0.004f), 0.052f, WorldPalette.Pupil);
            AddDisc(builder, front + new Vector3(0.03f, 0.035f, 0.008f), 0.022f, WorldPalette.EyeWhite);
        }

        return builder.ToMesh("BlobIrises");
    }

    private static void AddDisc(MeshBuilder builder, Vector3 centre, float radius, Color color)
    {
        const int Segments = 10;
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
