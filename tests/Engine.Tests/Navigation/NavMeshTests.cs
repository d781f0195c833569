using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

public class NavMeshTests
{
    public static TheoryData<string> TrackNames => new(NavFixtures.Tracks.Keys);

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void Track_ribbon_is_one_connected_sheet_that_never_overlaps_itself(string name)
    {
        const float width = 4f;
        var line = NavFixtures.Tracks[name];
        var mesh = NavMeshBuilder.FromCenterline(line, width);

        // Connected: a walk over neighbours reaches every triangle.
        var seen = new bool[mesh.TriangleCount];
        var open = new Stack<int>([0]);
        seen[0] = true;
        while (open.Count > 0)
        {
            var t = open.Pop();
            for (var e = 0; e < 3; e++)
            {
                var n = mesh.GetNeighbour(t, e);
                if (n >= 0 && !seen[n])
                {
                    seen[n] = true;
                    open.Push(n);
                }
            }
        }

        Assert.All(seen, Assert.True);

        // Area is width times the (rounded) centreline length; a fold or overlap would add to it.
        var rounded = NavMeshBuilder.RoundCorners(line, width);
        var length = rounded.Zip(rounded.Skip(1), Vector3.Distance).Sum();
        var area = 0f;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = mesh.GetTriangle(t);
            var pa = mesh.GetVertex(a);
            var pb = mesh.GetVertex(b);
            var pc = mesh.GetVertex(c);
            var cross = (pb.X - pa.X) * (pc.Z - pa.Z) - (pb.Z - pa.Z) * (pc.X - pa.X);
            Assert.True(cross > 0f, "every triangle winds the same way");
            area += cross * 0.5f;
        }

        Assert.InRange(area, length * width * 0.99f, length * width * 1.01f);

        // Every point of the centreline is on the mesh, and so is a point 1.9 units to either side.
        for (var i = 0; i + 1 < rounded.Count; i++)
        {
            var dir = Vector3.Normalize(rounded[i + 1] - rounded[i]);
            var side = new Vector3(dir.Z, 0f, -dir.X);
            var mid = (rounded[i] + rounded[i + 1]) * 0.5f;
            Assert.True(mesh.IsOnMesh(mid) && mesh.IsOnMesh(mid + side * 1.9f) && mesh.IsOnMesh(mid - side * 1.9f), $"near {mid}");
            Assert.False(mesh.IsOnMesh(mid + side * 2.2f) && mesh.IsOnMesh(mid - side * 2.2f), $"too wide near {mid}");
        }
    }

    [Fact]
    public void Ribbon_refuses_a_bend_too_tight_for_its_width()
    {
        // A hairpin whose arms are 1 unit apart cannot hold a 4-unit track.
        var hairpin = NavFixtures.Line((0, 0), (0, 10), (1, 10), (1, 0));
        var error = Assert.Throws<ArgumentException>(() => NavMeshBuilder.FromCenterline(hairpin, 4f));
        Assert.Contains("bends too sharply", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => NavMeshBuilder.FromCenterline(NavFixtures.Line((0, 0), (0, 0)), 4f));
        Assert.Throws<ArgumentOutOfRangeException>(() => NavMeshBuilder.FromCenterline(NavFixtures.Line((0, 0), (0, 5)), 0f));
    }

    [Fact]
    public void Loose_triangles_are_welded_wound_alike_and_linked()
    {
        // Two squares side by side, each with its own copy of the shared corners, wound either way.
        Vector3[] vertices =
        [
            new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1),
            new(1, 0, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1),
        ];
        int[] triangles = [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6, 0, 1, 1];
        var mesh = new NavMesh(vertices, triangles);

        Assert.Equal(6, mesh.VertexCount);
        Assert.Equal(4, mesh.TriangleCount); // the zero-area triangle is dropped
        Assert.Equal(6, mesh.BorderEdgeCount);
        var path = new NavPath();
        Assert.True(mesh.CalculatePath(new Vector3(0.2f, 0, 0.5f), new Vector3(1.8f, 0, 0.5f), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);

        Assert.Throws<ArgumentException>(() => new NavMesh(vertices, [0, 1, 9]));
        Assert.Throws<ArgumentException>(() => new NavMesh(vertices, [0, 1]));
        Assert.Throws<ArgumentException>(() => new NavMesh(vertices, [0, 1, 4]));
    }

    [Theory]
    [InlineData(1.5f, 0.7f, 1.5f, 1f, true, 1.5f, 0f, 1.5f, 0.7f)] // above the mesh: dropped onto it
    [InlineData(-0.5f, 0f, 1.5f, 1f, true, 0f, 0f, 1.5f, 0.5f)] // off the side: the closest border point
    [InlineData(4f, 0f, 4f, 2f, true, 3f, 0f, 3f, 1.4142f)] // off a corner: the corner
    [InlineData(-3f, 0f, 1.5f, 1f, false, 0f, 0f, 0f, 0f)] // too far
    public void SamplePosition_finds_the_closest_point_within_reach(
        float x, float y, float z, float reach, bool found, float hx, float hy, float hz, float distance)
    {
        var mesh = NavFixtures.Cells(NavFixtures.Block(0, 0, 3, 3).ToArray());
        Assert.Equal(found, mesh.SamplePosition(new Vector3(x, y, z), reach, out var hit));
        Assert.Equal(found, hit.Hit);
        if (found)
        {
            Assert.Equal(hx, hit.Position.X, 3);
            Assert.Equal(hy, hit.Position.Y, 3);
            Assert.Equal(hz, hit.Position.Z, 3);
            Assert.Equal(distance, hit.Distance, 3);
            Assert.True(hit.Triangle >= 0);
            Assert.True(mesh.IsOnMesh(hit.Position));
        }

        var clamped = mesh.ClampToMesh(new Vector3(x, y, z));
        Assert.True(mesh.IsOnMesh(clamped));
    }

    [Fact]
    public void Heights_follow_a_sloped_track()
    {
        Vector3[] ramp = [new(0, 0, 0), new(0, 0, 10), new(0, 5, 20)];
        var mesh = NavMeshBuilder.FromCenterline(ramp, 4f, cornerRadius: 0f);
        Assert.Equal(0f, mesh.HeightAt(new Vector3(1, 9, 5))!.Value, 3);
        Assert.Equal(2.5f, mesh.HeightAt(new Vector3(-1, 0, 15))!.Value, 3);
        Assert.Null(mesh.HeightAt(new Vector3(5, 0, 5)));
    }

    [Fact]
    public void Raycast_stops_at_the_border_and_moves_slide_along_it()
    {
        var mesh = NavFixtures.UCorridor();

        // Straight down the left arm: clear.
        Assert.False(mesh.Raycast(new Vector3(1.5f, 0, 11), new Vector3(1.5f, 0, 1), out var clear));
        Assert.Equal(new Vector3(1.5f, 0, 1), clear.Position);

        // Across the gap between the arms: stopped by the inner wall at x = 3.
        Assert.True(mesh.Raycast(new Vector3(1.5f, 0, 8), new Vector3(8.5f, 0, 8), out var blocked));
        Assert.Equal(3f, blocked.Position.X, 3);
        Assert.Equal(8f, blocked.Position.Z, 3);
        Assert.Equal(1.5f, blocked.Distance, 3);
        Assert.Equal(-1f, blocked.Normal.X, 3);

        // A move into the wall at 45 degrees slides along it instead of stopping.
        var slid = mesh.MoveAlongSurface(new Vector3(2f, 0, 8), new Vector3(5f, 0, 5));
        Assert.True(mesh.IsOnMesh(slid));
        Assert.InRange(slid.X, 2.99f, 3.0f);
        Assert.Equal(5f, slid.Z, 2);
    }
}
