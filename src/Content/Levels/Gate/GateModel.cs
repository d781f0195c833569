using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Gate;

/// <summary>
/// The doubling gate, built across the track with +Z along it: two golden posts, a low glowing arch between
/// them with a see-through shimmer, and a sign on top marked x2 on both faces.
/// </summary>
public static class GateModel
{
    /// <summary>Height of the posts, where the arch begins.</summary>
    public const float PostHeight = 1.0f;

    /// <summary>How far the arch rises above the posts; kept low so that the portal behind stays in view.</summary>
    public const float ArchRise = 1.25f;

    public static float SignHeight => PostHeight + ArchRise + 0.5f;

    /// <summary>The posts, their feet and the sign's plate, lit.</summary>
    public static Mesh Frame(float span)
    {
        var builder = new MeshBuilder();
        var half = span / 2f;
        Span<Vector2> post = [new(0f, 1.12f), new(0.2f, 1.12f), new(0.3f, 1.04f), new(0.22f, 0.96f), new(0.2f, 0.25f), new(0.3f, 0.16f), new(0.3f, 0f)];
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.AddLathe(builder, post, 14, GatePalette.Gold, Matrix4x4.CreateTranslation(side * half, 0f, 0f));
            Shapes.AddBox(builder, new Vector3(side * half, 0.07f, 0f), new Vector3(0.78f, 0.14f, 0.78f), Quaternion.Identity, GatePalette.GoldDark);
        }

        Shapes.AddBox(builder, new Vector3(0f, SignHeight, 0f), new Vector3(1.7f, 0.86f, 0.18f), Quaternion.Identity, GatePalette.SignRim);
        Shapes.AddBox(builder, new Vector3(0f, SignHeight, 0f), new Vector3(1.5f, 0.68f, 0.24f), Quaternion.Identity, GatePalette.Sign);

        // The stem that holds the sign on the arch.
        Shapes.AddBox(builder, new Vector3(0f, PostHeight + ArchRise + 0.05f, 0f), new Vector3(0.3f, 0.3f, 0.14f), Quaternion.Identity, GatePalette.GoldDark);
        var mesh = builder.ToMesh("GateFrame");
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The glowing arch, a chain of rounded blocks, and the x2 marks on both faces of the sign.</summary>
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
            Shapes.AddBox(builder, centre, new Vector3(length, 0.26f, 0.3f), turn, i % 2 == 0 ? GatePalette.Glow : GatePalette.GlowLight);
        }

        foreach (var face in new[] { -1f, 1f })
        {
            AddTimesTwo(builder, face);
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

    private static Vector3 ArchPoint(float angle, float half) =>
        new(MathF.Cos(angle) * half, PostHeight + MathF.Sin(angle) * ArchRise, 0f);

    /// <summary>
    /// "x2" in blocks on one face of the sign. Seen from that face the x comes first, so on the face towards -Z it
    /// runs along +X and on the face towards +Z along -X.
    /// </summary>
    private static void AddTimesTwo(MeshBuilder builder, float face)
    {
        var along = face < 0f ? 1f : -1f;
        var z = face * 0.13f;
        var y = SignHeight;
        var depth = 0.06f;
        var stroke = 0.11f;

        // The x: two crossed bars.
        var cross = new Vector3(along * -0.36f, y, z);
        Shapes.AddBox(builder, cross, new Vector3(0.42f, stroke, depth), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), GatePalette.Mark);
        Shapes.AddBox(builder, cross, new Vector3(0.42f, stroke, depth), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f), GatePalette.Mark);

        // The 2 as five strokes: top, upper right, middle, lower left, bottom.
        var left = along * 0.12f;
        var right = along * 0.46f;
        var mid = (left + right) / 2f;
        var width = MathF.Abs(right - left);
        Shapes.AddBox(builder, new Vector3(mid, y + 0.22f, z), new Vector3(width + stroke, stroke, depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(right, y + 0.11f, z), new Vector3(stroke, 0.22f, depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(mid, y, z), new Vector3(width + stroke, stroke, depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(left, y - 0.11f, z), new Vector3(stroke, 0.22f, depth), Quaternion.Identity, GatePalette.Mark);
        Shapes.AddBox(builder, new Vector3(mid, y - 0.22f, z), new Vector3(width + stroke, stroke, depth), Quaternion.Identity, GatePalette.Mark);
    }
}
