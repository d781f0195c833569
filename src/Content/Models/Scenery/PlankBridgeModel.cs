/*
 * Appends a ravine and its bridge to a mesh the caller is building, all from boxes sharing one
 * heading. The ravine is two thin slabs laid on the ground, and the planks, posts and ropes stand
 * over its middle. The ravine takes its size from the caller, while the bridge adapts to the width
 * but not to the length.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A dark ravine cut into the ground with a rope-and-plank bridge over it.</summary>
public static class PlankBridgeModel
{
    private static readonly Color Ravine = Color.Hex("#5A2A1C");
    private static readonly Color RavineEdge = Color.Hex("#8A3F26");

    /// <summary>The ravine runs along <paramref name="along"/>; the bridge crosses it at its middle.</summary>
    public static void Add(MeshBuilder builder, Vector3 centre, Vector3 along, float length, float width)
    {
        along = Vector3.Normalize(along);
        var across = new Vector3(along.Z, 0f, -along.X);
        // This heading turns a box's local Z onto along and its local X onto across, so box sizes
        // below read as (across, up, along). It expects a horizontal, non-zero direction: for
        // along = +X the turn is 90 degrees and across is -Z.
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
        Shapes.AddBox(builder, centre + new Vector3(0f, 0.01f, 0f), new Vector3(width + 0.4f, 0.02f, length + 0.4f), heading, RavineEdge);
        // The inner slab tops out at 0.03 and the edge slab at 0.02, so the dark one stays visible
        // with a 0.2 border around it.
        Shapes.AddBox(builder, centre + new Vector3(0f, 0.02f, 0f), new Vector3(width, 0.02f, length), heading, Ravine);

        var span = width + 1.2f;
        // Seven planks, 0.28 deep at 0.34 steps, leave gaps of 0.06.
        for (var i = -3; i <= 3; i++)
        {
            var at = centre + along * (i * 0.34f) + new Vector3(0f, 0.22f, 0f);
            Shapes.AddBox(builder, at, new Vector3(span, 0.07f, 0.28f), heading, i % 2 == 0 ? WorldPalette.Wood : WorldPalette.WoodDark);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var end in new[] { -1f, 1f })
            {
                var post = centre + across * (span / 2f * end) + along * (1.1f * side);
                Shapes.AddBox(builder, post + new Vector3(0f, 0.4f, 0f), new Vector3(0.12f, 0.8f, 0.12f), heading, WorldPalette.WoodDark);
            }

            var rope = centre + along * (1.1f * side) + new Vector3(0f, 0.62f, 0f);
            Shapes.AddBox(builder, rope, new Vector3(span, 0.04f, 0.04f), heading, WorldPalette.Wood);
        }
    }
}
