using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Effects;

/// <summary>What is left of a blob: a lumpy puddle flat on the ground with a few drops around it, and the drops that fly.</summary>
public static class SplatModel
{
    /// <summary>A puddle a unit across, lying on the ground and facing up, just above it so it never flickers.</summary>
    public static Mesh Puddle()
    {
        var builder = new MeshBuilder();
        AddBlob(builder, Vector3.Zero, 0.5f, 16, [1f, 0.82f, 0.95f, 0.7f, 1.05f, 0.86f, 0.98f, 0.74f, 1f, 0.9f, 0.78f, 1.04f, 0.88f, 0.72f, 0.96f, 0.84f]);
        AddBlob(builder, new Vector3(0.62f, 0f, 0.18f), 0.09f, 7, [1f]);
        AddBlob(builder, new Vector3(-0.5f, 0f, 0.42f), 0.07f, 7, [1f]);
        AddBlob(builder, new Vector3(-0.3f, 0f, -0.62f), 0.1f, 7, [1f]);
        AddBlob(builder, new Vector3(0.36f, 0f, -0.55f), 0.06f, 7, [1f]);
        return builder.ToMesh("SplatPuddle");
    }

    /// <summary>One flying jelly drop, a little taller than wide.</summary>
    public static Mesh Drop()
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Sphere(0.5f, 8, 5), Matrix4x4.CreateScale(0.9f, 1.1f, 0.9f), Color.White);
        return builder.ToMesh("SplatDrop");
    }

    private static void AddBlob(MeshBuilder builder, Vector3 centre, float radius, int points, float[] lumps)
    {
        var up = Vector3.UnitY;
        var lift = new Vector3(0f, 0.03f, 0f);
        var middle = builder.AddVertex(centre + lift, up, default, Color.White);
        for (var i = 0; i < points; i++)
        {
            var angle = MathF.Tau * i / points;
            var r = radius * lumps[i % lumps.Length];
            builder.AddVertex(centre + lift + new Vector3(MathF.Cos(angle) * r, 0f, MathF.Sin(angle) * r), up, default, Color.White);
        }

        for (var i = 0; i < points; i++)
        {
            // Angles grow from +X towards +Z; seen from above that runs the other way round from the front's winding.
            builder.AddTriangle(middle, middle + 1 + (i + 1) % points, middle + 1 + i);
        }
    }
}
