using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models;

/// <summary>
/// A jelly blob a unit wide, looking along +Z, kept to about 170 triangles with its crest: a drop-shaped body of
/// 80, two eye whites that are only the domes showing out of it, a shine on the head, and irises whose colour each
/// blob picks for itself. On screen a blob is a few dozen pixels wide: smooth normals do the rounding. Each part
/// carries a coarser stand-in, about a third fewer triangles, for the low graphics preset.
/// </summary>
public static class BlobModel
{
    public const float Height = 0.92f;
    public const float Radius = 0.5f;

    private const int BodySegments = 10;

    private static readonly Vector2[] BodyProfile =
    [
        new(0f, 0.92f),
        new(0.3f, 0.85f),
        new(0.46f, 0.65f),
        new(0.5f, 0.42f),
        new(0.43f, 0.13f),
        new(0f, 0f),
    ];

    private static readonly Vector2[] CoarseProfile =
    [
        new(0f, 0.92f),
        new(0.36f, 0.8f),
        new(0.5f, 0.45f),
        new(0.42f, 0.12f),
        new(0f, 0f),
    ];

    // The sun's pass only needs the outline: a quarter of the body's triangles.
    private static readonly Vector2[] ShadowProfile =
    [
        new(0f, 0.92f),
        new(0.44f, 0.7f),
        new(0.48f, 0.3f),
        new(0f, 0f),
    ];

    private static readonly Vector3 LeftEye = new(-0.17f, 0.56f, 0.36f);
    private static readonly Vector3 RightEye = new(0.17f, 0.56f, 0.36f);

    /// <summary>The body in white, so the tier's colour shows through the renderer, with a coarser shadow stand-in.</summary>
    public static Mesh Body()
    {
        var body = Shapes.Lathe("BlobBody", BodyProfile, BodySegments, Color.White);
        body.ShadowMesh = Shapes.Lathe("BlobBodyShadow", ShadowProfile, 8, Color.White);
        body.CoarseMesh = Shapes.Lathe("BlobBodyCoarse", CoarseProfile, 8, Color.White);
        body.CoarseMesh.ShadowMesh = body.ShadowMesh;
        return body;
    }

    /// <summary>
    /// Both eye whites, with a glossy shine on the top of the head, in one mesh. The back half of each eye would sit
    /// inside the body, so only the front dome is built.
    /// </summary>
    public static Mesh Face()
    {
        var face = Face("BlobFace", eyeSegments: 6, shine: true);
        face.CoarseMesh = Face("BlobFaceCoarse", eyeSegments: 5, shine: false);
        return face;
    }

    /// <summary>Both irises with their pupils and glints; the iris is white so the renderer's colour shows.</summary>
    public static Mesh Irises()
    {
        var irises = Irises("BlobIrises", irisSegments: 6, glints: true);
        irises.CoarseMesh = Irises("BlobIrisesCoarse", irisSegments: 5, glints: false);
        return irises;
    }

    private static Mesh Face(string name, int eyeSegments, bool shine)
    {
        var builder = new MeshBuilder();
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            Shapes.AddDome(builder, eyeSegments, 2, Matrix4x4.CreateScale(0.16f, 0.184f, 0.115f) * Matrix4x4.CreateTranslation(eye), WorldPalette.EyeWhite);
        }

        if (shine)
        {
            // The shine: a flat lens lying on the head, its dome turned up.
            var up = Matrix4x4.CreateRotationX(-MathF.PI / 2f);
            Shapes.AddDome(builder, 4, 1, up * Matrix4x4.CreateScale(0.13f, 0.05f, 0.08f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(-0.2f, 0.8f, 0.14f), WorldPalette.EyeWhite);
        }

        return builder.ToMesh(name);
    }

    private static Mesh Irises(string name, int irisSegments, bool glints)
    {
        var builder = new MeshBuilder();
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            var front = eye + new Vector3(eye.X * 0.1f, -0.015f, 0.118f);
            AddDisc(builder, front, 0.1f, irisSegments, Color.White);
            AddDisc(builder, front + new Vector3(0f, -0.005f, 0.004f), 0.052f, 4, WorldPalette.Pupil);
            if (glints)
            {
                AddDisc(builder, front + new Vector3(0.03f, 0.035f, 0.008f), 0.022f, 3, WorldPalette.EyeWhite);
            }
        }

        return builder.ToMesh(name);
    }

    private static void AddDisc(MeshBuilder builder, Vector3 centre, float radius, int segments, Color color)
    {
        var centreIndex = builder.AddVertex(centre, Vector3.UnitZ, default, color);
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            builder.AddVertex(centre + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * 1.1f, 0f), Vector3.UnitZ, default, color);
        }

        for (var i = 0; i < segments; i++)
        {
            var a = centreIndex + 1 + i;
            var b = centreIndex + 1 + (i + 1) % segments;
            // The front is +Z: the cross product of the two edges must point that way.
            builder.AddTriangle(centreIndex, a, b);
        }
    }
}
