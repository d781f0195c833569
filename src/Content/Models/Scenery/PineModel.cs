/*
 * Appends one pine to a mesh the caller is building. The parts are laid out at unit size from the
 * ground up, and a shared placement then scales, turns and moves them together, so the proportions
 * hold at any scale.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A snowy pine: three stacked cones of dark needles, each with a cap of snow.</summary>
public static class PineModel
{
    private static readonly Color Needles = Color.Hex("#1F6B5C");
    private static readonly Color Snow = Color.Hex("#F4FAFF");
    private static readonly Color Trunk = Color.Hex("#6B4A3A");

    public static void Add(MeshBuilder builder, Vector3 at, float scale, float turn)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at);
        builder.Append(Parts.Cylinder(0.14f, 0.5f, 6), place, Trunk);
        for (var i = 0; i < 3; i++)
        {
            var radius = 0.95f - 0.25f * i;
            // Tiers rise by 0.62 but are 1.05 tall, so each overlaps the next by 0.43 and no gap
            // shows.
            var y = 0.4f + 0.62f * i;
            builder.Append(Parts.Cone(radius, 1.05f, 9), Matrix4x4.CreateTranslation(0f, y, 0f) * place, Needles);
            // The snow tip ends at y + 1.07, just above the needle tip at y + 1.05, so the needles
            // don't poke through.
            builder.Append(Parts.Cone(radius * 0.5f, 0.52f, 9), Matrix4x4.CreateTranslation(0f, y + 0.55f, 0f) * place, Snow);
        }
    }
}
