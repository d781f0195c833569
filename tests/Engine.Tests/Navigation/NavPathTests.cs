/*
 * Checks the routes that CalculatePath writes into a NavPath: their status, ends, length, bends
 * and distance from the border. Each test builds a mesh, requests a path and then reads the same
 * NavPath object, so the assertions depend on the latest call. Where clearance matters,
 * NavFixtures.Walk samples points between the path's corners and BorderDistance measures each one,
 * because a segment can cut too close even when its two ends do not. The track names come from
 * NavMeshTests, so a shape added to NavFixtures.Tracks is tested here too.
 */
using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

public class NavPathTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    public void Path_round_a_U_corridor_stays_inside_keeps_its_clearance_and_bends_smoothly(float clearance)
    {
        var mesh = NavFixtures.UCorridor();
        var path = new NavPath();
        var start = new Vector3(1.5f, 0, 11.5f);
        var exit = new Vector3(8.5f, 0, 11.5f);
        Assert.True(mesh.CalculatePath(start, exit, path, clearance));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(start, path[0]);
        Assert.Equal(exit, path.End);
        foreach (var p in NavFixtures.Walk(path, 0.05f))
        {
            Assert.True(mesh.IsOnMesh(p), $"{p} is off the mesh");
            // Both ends lie 0.5 from the end border at z = 12, so a clearance of 1.2 cannot hold
            // there; points within one clearance of an end are exempt.
            if (Vector3.Distance(p, start) > clearance && Vector3.Distance(p, exit) > clearance)
            {
                Assert.True(NavFixtures.BorderDistance(mesh, p) >= clearance - 0.02f, $"{p} is too close to the border");
            }
        }

        // It hugs the inner corners at (3, 3) and (7, 3): no shorter than the string pulled tight round them,
        // no longer than the way through the points set back from them by the clearance on both walls.
        var tight = 2 * MathF.Sqrt(1.5f * 1.5f + 8.5f * 8.5f) + 4f;
        // With clearance 0 both bounds are about 21.26, which pins the length; with 1.2 the
        // set-back corner is (1.8, 1.8) and the upper bound grows to about 25.81.
        var setBack = 2 * Vector2.Distance(new Vector2(1.5f, 11.5f), new Vector2(3f - clearance, 3f - clearance)) + 4f + 2f * clearance;
        Assert.InRange(path.Length, tight - 0.01f, setBack + 0.01f);
        // Without clearance the path turns on the bare corner, by about 80 degrees at (3, 3), so
        // the 20-degree limit applies only to the rounded cases.
        if (clearance > 0f)
        {
            for (var i = 1; i + 1 < path.Count; i++)
            {
                var a = Vector3.Normalize(path[i] - path[i - 1]);
                var b = Vector3.Normalize(path[i + 1] - path[i]);
                Assert.True(Vector3.Dot(a, b) > MathF.Cos(20f * MathF.PI / 180f), $"sharp bend at {path[i]}");
            }
        }
    }

    [Fact]
    public void Straight_corridor_pulls_to_a_single_segment()
    {
        var mesh = NavMeshBuilder.FromCenterline(NavFixtures.Line((0, 0), (0, 30)), 4f);
        var path = new NavPath();
        mesh.CalculatePath(new Vector3(-1, 0, 1), new Vector3(1, 0, 29), path, 0.5f);
        Assert.Equal(2, path.Count);
        // The ends are 2 apart across the track and 28 along it, giving about 28.07.
        Assert.Equal(MathF.Sqrt(4 + 28 * 28), path.Length, 3);
    }

    [Fact]
    public void Ends_off_the_mesh_are_clamped_and_an_unreachable_end_gives_a_partial_path()
    {
        var mesh = NavFixtures.UCorridor();
        var path = new NavPath();

        // Start left of the corridor, end beyond its right arm: both move to the nearest mesh point.
        mesh.CalculatePath(new Vector3(-4, 0, 6), new Vector3(14, 0, 6), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(0f, path[0].X, 3);
        Assert.Equal(6f, path[0].Z, 3);
        Assert.Equal(10f, path.End.X, 3);
        Assert.Equal(6f, path.End.Z, 3);

        // An island apart from the corridor cannot be reached: the path stops at the corridor's closest point.
        var islands = NavFixtures.Cells(NavFixtures.Block(0, 0, 3, 3).Concat(NavFixtures.Block(6, 0, 9, 3)).ToArray());
        islands.CalculatePath(new Vector3(1, 0, 1), new Vector3(7, 0, 1.5f), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The first block ends at x = 3, so the point nearest to (7, 1.5) is (3, 1.5).
        Assert.Equal(3f, path.End.X, 2);
        Assert.Equal(1.5f, path.End.Z, 2);

        // Start and end in one spot.
        mesh.CalculatePath(new Vector3(1, 0, 1), new Vector3(1, 0, 1), path);
        // The path object still holds the island result, so this also shows that a new call
        // replaces the old points.
        Assert.Equal(1, path.Count);
        Assert.Equal(0f, path.Length);
    }

    [Theory]
    [MemberData(nameof(NavMeshTests.TrackNames), MemberType = typeof(NavMeshTests))]
    public void Every_track_has_a_path_from_portal_to_tunnel_with_room_for_a_lane(string name)
    {
        var line = NavFixtures.Tracks[name];
        var mesh = NavMeshBuilder.FromCenterline(line, 4f);
        var path = new NavPath();
        mesh.CalculatePath(line[0], line[^1], path, 1.4f);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        foreach (var p in NavFixtures.Walk(path, 0.1f))
        {
            // The ends sit on the ribbon's end borders, where 1.4 of clearance is impossible, so
            // points within 2 units of them are skipped.
            if (Vector3.Distance(p, line[0]) > 2f && Vector3.Distance(p, line[^1]) > 2f)
            {
                Assert.True(NavFixtures.BorderDistance(mesh, p) >= 1.38f, $"{name}: {p} too close to the border");
            }
        }
    }
}
