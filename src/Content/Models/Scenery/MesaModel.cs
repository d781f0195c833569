/*
 * Appends rock formations in banded reds to a mesh the caller is building. Add stacks one tapered
 * layer per entry in Bands and closes the stack with a thin cap, while AddBoulder places a single
 * squashed ball in the lowest band's colour.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A flat-topped canyon butte: three stacked, slightly shrinking rock layers in banded reds.</summary>
public static class MesaModel
{
    private static readonly Color[] Bands = [Color.Hex("#B4532F"), Color.Hex("#D9774A"), Color.Hex("#C25F38")];
    private static readonly Color Top = Color.Hex("#E8A16A");

    public static void Add(MeshBuilder builder, Vector3 at, float radius, float height, float turn)
    {
        var place = Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at);
        var layer = height / Bands.Length;
        for (var i = 0; i < Bands.Length; i++)
        {
            // Each layer starts narrower than the one below ends, which leaves a ledge: for radius
            // 1 the first tapers from 1 to 0.93 and the second starts at 0.88.
            var r = radius * (1f - 0.12f * i);
            var rock = Parts.Cylinder(r, layer, 7, r * 0.93f);
            builder.Append(rock, Matrix4x4.CreateScale(1f, 1f, 0.8f) * Matrix4x4.CreateTranslation(0f, layer * i, 0f) * place, Bands[i]);
        }

        var cap = Parts.Cylinder(radius * 0.72f, 0.08f, 7);
        // The squash along Z precedes the turn, so the flattened side turns with the butte. The
        // cap starts at height, so the whole stands 0.08 taller than asked.
        builder.Append(cap, Matrix4x4.CreateScale(1f, 1f, 0.8f) * Matrix4x4.CreateTranslation(0f, height, 0f) * place, Top);
    }

    /// <summary>Loose boulders at a mesa's foot.</summary>
    public static void AddBoulder(MeshBuilder builder, Vector3 at, float size, float turn)
    {
        var rock = Primitives.Sphere(size, 6, 4);
        builder.Append(rock, Matrix4x4.CreateScale(1.2f, 0.7f, 1f) * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at + new Vector3(0f, size * 0.35f, 0f)), Bands[0]);
    }
}
