using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Gate;

/// <summary>
/// The doubling gate, built across the track with +Z along it: two golden posts, a low glowing arch between
/// them with a see-through shimmer, and a sign on top marked x2.
/// </summary>
public static class GateModel
{
    /// <summary>Height of the posts, where the arch begins.</summary>
    public const float PostHeight = 1.25f;

    /// <summary>How far the arch rises above the posts; kept low so that the portal behind stays in view.</summary>
    public const float ArchRise = 1.35f;

    public static float SignHeight => PostHeight + ArchRise + 0.62f;

    /// <summary>The posts, their feet and the sign's plate, lit.</summary>
    public static Mesh Frame(float span)
    {
        var builder = new MeshBuilder();
        var half = span / 2f;
        Span<Vector2> post = [new(0f, PostHeight + 0.12f), new(0.24f, PostHeight + 0.12f), new(0.34f, PostHeight + 0.02f), new(0.26f, PostHeight - 0.08f), new(0.22f, 0.28f), new(0.34f, 0.18f), new(0.34f, 0f)];
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.AddLathe(builder, post, 14, GatePalette.Gold, Matrix4x4.CreateTranslation(side * half, 0f, 0f));
            Shapes.AddBox(builder, new Vector3(side * half, 0.07f, 0f), new Vector3(0.86f, 0.16f, 0.86f), Quaternion.Identity, GatePalette.GoldDark);
        }

        // The stem that holds the sign on the arch.
        Shapes.AddBox(builder, new Vector3(0f, PostHeight + ArchRise + 0.12f, 0f), new Vector3(0.3f, 0.4f, 0.14f), Quaternion.Identity, GatePalette.GoldDark);
        var mesh = builder.ToMesh("GateFrame");
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The glowing arch, a chain of blocks in two tones of teal.</summary>
    public static Mesh Glow(float span)
    {
        var builder = new MeshBuilder();
        var half = span / 2f;
        const int Blocks = 13;
        for (var i = 0; i < Blocks; i++)
        {
            var angle = MathF.PI * (i + 0.5f) / Blocks;
            var centre = ArchPoint(angle, half);
            var tangent = Vector2.Normalize(new Vector2(-MathF.Sin(angle) * half, MathF.Cos(angle) * ArchRise));
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(tangent.Y, tangent.X));
            var length = MathF.PI * (half + ArchRise) / 2f / Blocks + 0.08f;
            Shapes.AddBox(builder, centre, new Vector3(length, 0.36f, 0.4f), turn, i % 2 == 0 ? GatePalette.Glow : GatePalette.GlowLight);
        }

        return builder.ToMesh("GateGlow");
    }

    /// <summary>The shimmer that fills the arch, seen from either side.</summary>
    public static Mesh Film(float span)
    {
        var builder = new MeshBuilder();
        var half = span / 2f - 0.1f;
        const int Segments = 16;
        var centre = builder.AddVertex(new Vector3(0f, PostHeight * 0.6f, 0f), -Vector3.UnitZ, default, GatePalette.Film);
        for (var i = 0; i <= Segments; i++)
        {
            var angle = MathF.PI * i / Segments;
            builder.AddVertex(ArchPoint(angle, half) - new Vector3(0f, 0.08f, 0f), -Vector3.UnitZ, default, GatePalette.Film.WithAlpha(0.42f));
        }

        var bottomLeft = builder.AddVertex(new Vector3(-half, 0.04f, 0f), -Vector3.UnitZ, default, GatePalette.Film.WithAlpha(0.08f));
        var bottomRight = builder.AddVertex(new Vector3(half, 0.04f, 0f), -Vector3.UnitZ, default, GatePalette.Film.WithAlpha(0.08f));
        for (var i = 0; i < Segments; i++)
        {
            builder.AddTriangle(centre, centre + 1 + i, centre + 2 + i);
        }

        builder.AddTriangle(centre, bottomLeft, centre + 1 + Segments);
        builder.AddTriangle(centre, bottomRight, bottomLeft);
        builder.AddTriangle(centre, centre + 1, bottomRight);
        return builder.ToMesh("GateFilm");
    }

    /// <summary>A glowing band across the track under the arch, with arrows along it, that reads from above.</summary>
    public static Mesh FloorBand(float width)
    {
        var builder = new MeshBuilder();
        var half = width / 2f;
        Shapes.AddBox(builder, new Vector3(0f, 0.03f, 0f), new Vector3(width, 0.04f, 0.34f), Quaternion.Identity, GatePalette.Glow);
        const int Arrows = 4;
        for (var i = 0; i < Arrows; i++)
        {
            var x = -half + width * (i + 0.5f) / Arrows;
            foreach (var side in new[] { -1f, 1f })
            {
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * MathF.PI / 4f);
                Shapes.AddBox(builder, new Vector3(x + side * 0.13f, 0.05f, 0.52f), new Vector3(0.42f, 0.04f, 0.12f), turn, GatePalette.GlowLight);
            }
        }

        return builder.ToMesh("GateBand");
    }

    /// <summary>The sign's plate with its rim, centred on the origin, its face towards -Z.</summary>
    public static Mesh SignPlate()
    {
        var builder = new MeshBuilder();
        Shapes.AddBox(builder, Vector3.Zero, new Vector3(2.1f, 1.08f, 0.2f), Quaternion.Identity, GatePalette.SignRim);
        Shapes.AddBox(builder, new Vector3(0f, 0f, -0.03f), new Vector3(1.86f, 0.86f, 0.2f), Quaternion.Identity, GatePalette.Sign);
        return builder.ToMesh("GateSign");
    }

    /// <summary>The glowing x2 on the sign's face.</summary>
    public static Mesh SignMarks()
    {
        var builder = new MeshBuilder();
        AddTimesTwo(builder);
        return builder.ToMesh("GateMarks");
    }

    private static Vector3 ArchPoint(float angle, float half) =>
        new(MathF.Cos(angle) * half, PostHeight + MathF.Sin(angle) * ArchRise, 0f);

    /// <summary>"x2" in blocks on the sign's face towards -Z, read from that side: the x to the left, the 2 to the right.</summary>
    private static void AddTimesTwo(MeshBuilder builder)
    {
        const float Z = -0.16f;
        const float Depth = 0.08f;
        const float Stroke = 0.15f;

        // The x: two crossed bars.
        var cross = new Vector3(-0.46f, -0.02f, Z);
        Shapes.AddBox(builder, cross, new Vector3(0.5f, Stroke, Depth), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), GatePalette.Mark);
        Shapes.AddBox(builder, cross, new Vector3(0.5f, Stroke, Depth), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f), GatePalette.Mark);

        // The 2 as five strokes: top, upper right, middle, lower left, bottom.
        const float Left = 0.12f;
        const float Right = 0.58f;
        const float Mid = (Left + Right) / 2f;
        const float Width = Right - Left + Stroke;
        Shapes.AddBox(builder, new Vector3(Mid, 0.3f, Z), new Vector3(Width, Stroke, Depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(Right, 0.15f, Z), new Vector3(Stroke, 0.3f, Depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(Mid, 0f, Z), new Vector3(Width, Stroke, Depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(Left, -0.15f, Z), new Vector3(Stroke, 0.3f, Depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(Mid, -0.3f, Z), new Vector3(Width, Stroke, Depth), Quaternion.Identity, GatePalette.Mark);
    }
}
