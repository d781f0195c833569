/*
 * Appends a flattened ball of grass and a random handful of flower heads to the caller's builder,
 * reusing one head mesh for them all.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A tuft of grass with a few flower heads on it.</summary>
public static class FlowerModel
{
    public static void AddPatch(MeshBuilder builder, Vector3 at, GameRandom random)
    {
        var head = Primitives.Sphere(0.09f, 5, 3);
        var tuft = Primitives.Sphere(0.28f, 6, 3);
        builder.Append(tuft, Matrix4x4.CreateScale(1.3f, 0.45f, 1.1f) * Matrix4x4.CreateTranslation(at), WorldPalette.GrassDark);
        var count = random.Range(3, 6);
        for (var i = 0; i < count; i++)
        {
            // The circle's Y becomes Z on the ground. The 0.32 roughly matches the tuft's reach,
            // 0.364 by 0.308, and the heads' centres clear its top at 0.126.
            var spot = random.InsideUnitCircle() * 0.32f;
            var color = WorldPalette.Flowers[random.Range(0, WorldPalette.Flowers.Length)];
            builder.Append(head, Matrix4x4.CreateTranslation(at + new Vector3(spot.X, 0.16f + random.Range(0f, 0.08f), spot.Y)), color);
        }
    }
}
