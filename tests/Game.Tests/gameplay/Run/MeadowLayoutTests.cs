using Coinmill.Content.Levels;
using Coinmill.Content.Models.Scenery;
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
            .Where(renderer => renderer.Node.Name is "Scenery" or "Windmill")
            .ToList();
        Assert.Equal(2, scenery.Count);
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
}
