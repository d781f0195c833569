using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>The two ends of the track: a stone arch the blobs come out of, and a tunnel mouth they leave by.</summary>
public static class GatewayModel
{
    /// <summary>A stone arch spanning the track, opening along +Z/-Z, with its base at the origin.</summary>
    public static Mesh Arch(float span, Color stone, Color stoneDark)
    {
        var builder = new MeshBuilder();
        var half = span / 2f;
        const int Blocks = 9;
        var radius = half + 0.35f;
        for (var i = 0; i < Blocks; i++)
        {
            var angle = MathF.PI * (i + 0.5f) / Blocks;
            var centre = new Vector3(MathF.Cos(angle) * radius, 1.4f + MathF.Sin(angle) * radius, 0f);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - MathF.PI / 2f);
            Shapes.AddBox(builder, centre, new Vector3(0.62f, 0.7f, 0.9f), turn, i % 2 == 0 ? stone : stoneDark);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.AddBox(builder, new Vector3(side * radius, 0.7f, 0f), new Vector3(0.7f, 1.4f, 1.0f), Quaternion.Identity, stone);
        }

        var mesh = builder.ToMesh("Arch");
        return mesh;
    }

    /// <summary>The glowing swirl that fills the portal arch.</summary>
    public static Mesh PortalGlow(float span)
    {
        var builder = new MeshBuilder();
        var radius = span / 2f + 0.05f;
        const int Segments = 14;
        var centre = builder.AddVertex(new Vector3(0f, 1.4f, 0f), -Vector3.UnitZ, default, Color.White);
        for (var i = 0; i <= Segments; i++)
        {
            var angle = MathF.PI * i / Segments;
            builder.AddVertex(new Vector3(MathF.Cos(angle) * radius, 1.4f + MathF.Sin(angle) * radius, 0f), -Vector3.UnitZ, default, Color.Lerp(WorldPalette.Portal, Color.White, 0.2f));
        }

        var bottomLeft = builder.AddVertex(new Vector3(-radius, 0.02f, 0f), -Vector3.UnitZ, default, WorldPalette.Portal);
        var bottomRight = builder.AddVertex(new Vector3(radius, 0.02f, 0f), -Vector3.UnitZ, default, WorldPalette.Portal);
        for (var i = 0; i < Segments; i++)
        {
            builder.AddTriangle(centre, centre + 1 + i, centre + 2 + i);
        }

        builder.AddTriangle(centre, bottomLeft, centre + 1 + Segments);
        builder.AddTriangle(centre, bottomRight, bottomLeft);
        builder.AddTriangle(centre, centre + 1, bottomRight);
        var mesh = builder.ToMesh("PortalGlow");
        return mesh;
    }

    /// <summary>A grassy mound with a dark tunnel mouth facing -Z.</summary>
    public static Mesh TunnelMound(float span, Color grass, Color stone)
    {
        var builder = new MeshBuilder();
        var mound = Primitives.Sphere(1f, 14, 7);
        builder.Append(mound, Matrix4x4.CreateScale(span * 0.72f, 2.3f, 1.7f) * Matrix4x4.CreateTranslation(0f, -0.8f, -1.3f), grass);
        var arch = Arch(span, stone, stone * 0.85f);
        builder.Append(arch, Matrix4x4.Identity);
        var mesh = builder.ToMesh("TunnelMound");
        return mesh;
    }

    /// <summary>The black hole of the tunnel mouth, drawn unlit just inside the arch.</summary>
    public static Mesh TunnelDark(float span) => PortalGlow(span);
}
