/*
 * Builds the track mesh from a centreline, one segment at a time: a flat quad for the surface,
 * then a raised kerb on either side through AddKerb. Neighbouring segments take their shared edge
 * from the same Shapes.SideAt direction, so bends close without cracks. A path of fewer than two
 * points gives an empty mesh.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>The track: a packed-sand ribbon along its centreline, with red and white kerbs on both sides.</summary>
public static class TrackModel
{
    public const float KerbWidth = 0.32f;
    public const float KerbHeight = 0.07f;
    private const float StripeLength = 0.9f;

    public static Mesh Build(IReadOnlyList<Vector3> path, float width)
    {
        var builder = new MeshBuilder();
        var half = width / 2f;
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var sideA = Shapes.SideAt(path, i);
            var sideB = Shapes.SideAt(path, i + 1);
            var a = path[i] + new Vector3(0f, 0.02f, 0f);
            var b = path[i + 1] + new Vector3(0f, 0.02f, 0f);
            var shade = i % 2 == 0 ? WorldPalette.Track : Color.Lerp(WorldPalette.Track, WorldPalette.TrackEdge, 0.25f);
            Shapes.AddQuadFacing(builder, a - sideA * half, a + sideA * half, b + sideB * half, b - sideB * half, Vector3.UnitY, shade);

            // The first step stands for all of them, so the path should be evenly spaced, as
            // Shapes.EvenPath makes it. Stripes change at segment ends: with steps of 0.4,
            // segments 0 to 2 are red, 3 and 4 white, 5 and 6 red.
            var stripe = (int)(i * Vector3.Distance(path[0], path[1]) / StripeLength) % 2 == 0 ? WorldPalette.KerbRed : WorldPalette.KerbWhite;
            foreach (var sign in new[] { -1f, 1f })
            {
                // Multiplying the side by the sign makes it point away from the track on both
                // edges, which AddKerb relies on to tell inner from outer.
                AddKerb(builder, a + sideA * sign * half, b + sideB * sign * half, sideA * sign, sideB * sign, stripe);
            }
        }

        var mesh = builder.ToMesh("Track");
        return mesh;
    }

    private static void AddKerb(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 outA, Vector3 outB, Color color)
    {
        var up = new Vector3(0f, KerbHeight, 0f);
        var innerA = a;
        var innerB = b;
        var outerA = a + outA * KerbWidth;
        var outerB = b + outB * KerbWidth;
        Shapes.AddQuadFacing(builder, innerA + up, outerA + up, outerB + up, innerB + up, Vector3.UnitY, color);
        // The averaged outward direction just picks which way the quad faces; AddQuadFacing works
        // out the normal from the corners. The underside gets no quad.
        Shapes.AddQuadFacing(builder, innerA, innerA + up, innerB + up, innerB, -Vector3.Normalize(outA + outB), color * 0.92f);
        Shapes.AddQuadFacing(builder, outerA, outerA + up, outerB + up, outerB, Vector3.Normalize(outA + outB), color * 0.92f);
    }
}
