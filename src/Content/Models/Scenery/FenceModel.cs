/*
 * Appends evenly spaced posts and two full-length rails to the caller's builder.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A low wooden fence: posts every metre and two rails, following a line on the ground.</summary>
public static class FenceModel
{
    public static void Add(MeshBuilder builder, Vector3 from, Vector3 to)
    {
        var span = to - from;
        var length = span.Length();
        // A length of 3.4 gives 4 posts about 1.13 apart. The minimum of 2 keeps the division by
        // posts - 1 from being by zero on very short runs.
        var posts = Math.Max(2, (int)MathF.Round(length) + 1);
        // Turns +Z, the rails' long side, onto the line. Only X and Z count, so rails stay level
        // and both ends should share a height.
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(span.X, span.Z));
        for (var i = 0; i < posts; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)(posts - 1));
            Shapes.AddBox(builder, at + new Vector3(0f, 0.35f, 0f), new Vector3(0.14f, 0.7f, 0.14f), heading, WorldPalette.WoodDark);
        }

        var middle = (from + to) / 2f;
        foreach (var height in new[] { 0.28f, 0.55f })
        {
            Shapes.AddBox(builder, middle + new Vector3(0f, height, 0f), new Vector3(0.07f, 0.1f, length), heading, WorldPalette.Wood);
        }
    }
}
