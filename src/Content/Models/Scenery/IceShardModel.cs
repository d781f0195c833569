/*
 * Appends a small cluster of leaning spikes around a point to a mesh the caller is building. The
 * layout comes from the caller's random generator, so adding, removing or reordering draws changes
 * this cluster and whatever draws from it afterwards.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A cluster of pale blue ice crystals, each a leaning six-sided spike.</summary>
public static class IceShardModel
{
    private static readonly Color[] Ice = [Color.Hex("#9FE3FF"), Color.Hex("#6CC6F0"), Color.Hex("#D4F4FF")];

    public static void Add(MeshBuilder builder, Vector3 at, float scale, GameRandom random)
    {
        var count = random.Range(3, 6);
        for (var i = 0; i < count; i++)
        {
            var spot = random.InsideUnitCircle() * 0.45f * scale;
            var height = random.Range(0.8f, 1.9f) * scale;
            var lean = Quaternion.CreateFromYawPitchRoll(random.Range(0f, MathF.Tau), random.Range(-0.45f, 0.45f), random.Range(-0.45f, 0.45f));
            var shard = Parts.Cylinder(0.22f * scale, height, 6, 0.001f);
            // Leaning comes first so the spike tips about its foot, not about the world origin;
            // the small drop sinks the tilted foot.
            builder.Append(shard, Matrix4x4.CreateFromQuaternion(lean) * Matrix4x4.CreateTranslation(at + new Vector3(spot.X, -0.05f, spot.Y)), Ice[i % Ice.Length]);
        }
    }
}
