/*
 * Checks the meadow's scenery, the looks and triangle counts of the enemy tiers, and how large a
 * blob appears from the main camera. The scenery test carries each mesh vertex into world space
 * and measures its distance from the track's centre line. The tier test first works on bare
 * meshes, then boots a run only to project the smallest tier's width at the track's start. Both
 * keep the run's scope open while they read the scene.
 */
using System.Numerics;
using Coinmill.Content.Levels;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Enemies;
using Coinmill.Content.Models.Scenery;
using Coinmill.Content.Tuning;
using Coinmill.Engine.Rendering;

namespace Coinmill.Game.Tests.gameplay.Run;

public sealed class MeadowLayoutTests
{
    [Fact]
    public void Nothing_of_the_scenery_stands_on_the_track_or_its_kerbs()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var scenery = run.Spawner.Node.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Node.Name is "Scenery" or "Details" or "Windmill")
            .ToList();
        // Guards the loop below: with a node renamed or missing, fewer meshes would be checked and
        // the test could pass on nothing.
        Assert.Equal(3, scenery.Count);
        // Distances are taken from the centre line, so half the width reaches the track's edge and
        // the kerb's width is added beyond it.
        var clearance = (Meadow.Layout.Width / 2f) + TrackModel.KerbWidth;
        foreach (var renderer in scenery)
        {
            var toWorld = renderer.Node.LocalToWorld;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var at = System.Numerics.Vector3.Transform(vertex, toWorld);
                Assert.True(MeadowRun.Track.DistanceFromCentre(at) > clearance, $"{renderer.Node.Name} reaches the track at {at}");
            }
        }
    }

    [Fact]
    public void Seven_tiers_differ_in_colour_and_crest_and_even_the_smallest_blob_is_55_pixels_wide_at_the_far_end()
    {
        Assert.Equal(7, EnemyTiers.All.Select(tier => tier.Body).Distinct().Count());
        Assert.Equal(7, EnemyTiers.All.Select(tier => tier.Crest).Distinct().Count());
        // The crowd's cost follows its triangles: a whole blob, crest and eyes included, stays near 170.
        var blob = new[] { BlobModel.Body(), BlobModel.Face(), BlobModel.Irises(), CrestModel.Build(EnemyTiers.All[0].Crest) };
        Assert.InRange(blob.Sum(mesh => mesh.TriangleCount), 140, 200);
        Assert.All(blob, mesh => Assert.True(mesh.ShadowMesh is null || mesh.ShadowMesh.TriangleCount * 2 < mesh.TriangleCount, mesh.Name));
        // The low preset's stand-ins save at least a quarter of the body's, face's and irises' triangles.
        Assert.All(blob.Take(3), mesh => Assert.True(mesh.CoarseMesh!.TriangleCount * 4 <= mesh.TriangleCount * 3, mesh.Name));

        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var camera = Camera.Main!;
        var portal = MeadowRun.Track.PoseAt(0f);
        var width = EnemyTiers.All.Min(tier => tier.Size) * BlobModel.Radius * 2f;
        // A round blob is as wide on the screen as it is across the screen's rows.
        var middle = portal.Position + new Vector3(0f, 0.5f, 0f);
        // Puts one point half a blob's width to each side along world x; their distance in screen
        // X is the width in pixels.
        var left = camera.WorldToScreenPoint(middle - new Vector3(width / 2f, 0f, 0f));
        var right = camera.WorldToScreenPoint(middle + new Vector3(width / 2f, 0f, 0f));
        Assert.True(right.X - left.X >= 55f, $"{right.X - left.X:0.0} pixels");
    }
}
