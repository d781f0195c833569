/*
 * Checks that a node follows a list of points, with straight or Catmull-Rom segments. The node's
 * own position is the start of the path, so the given points are only those still to reach. The
 * tests use linear easing, which makes time proportional to the distance travelled, and sample the
 * position and facing along the way.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class PathTests
{
    [Fact]
    public void A_linear_path_moves_at_an_even_speed_from_where_it_starts_through_its_points()
    {
        using var fixture = new TweenFixture();
        var node = new Node("icon");
        // The path is 4 units long, 2 from the origin to the first point and 2 up, so each quarter
        // second covers 1 unit.
        node.PathTo([new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f)], 1f).SetEase(Ease.Linear);

        var seen = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            fixture.Step(0.25f);
            seen.Add(node.Position);
        }

        Assert.Equal([new(1f, 0f, 0f), new(2f, 0f, 0f), new(2f, 1f, 0f), new(2f, 2f, 0f)], seen);
    }

    [Fact]
    public void A_first_point_where_the_target_stands_is_its_start_and_the_path_is_the_same()
    {
        using var fixture = new TweenFixture();
        Node from = new("from"), through = new("through");
        Vector3[] points = [new(1f, 1f, 0f), new(2f, 0f, 0f)];
        from.PathTo(points, 1f, PathType.CatmullRom).SetEase(Ease.Linear);
        // The extra first point equals the node's position. Counting it again would add an empty
        // segment and could change the curve.
        through.PathTo([Vector3.Zero, .. points], 1f, PathType.CatmullRom).SetEase(Ease.Linear);

        for (var i = 0; i < 4; i++)
        {
            fixture.Step(0.2f);
            Assert.Equal(from.Position, through.Position);
        }
    }

    [Fact]
    public void A_curved_path_passes_through_its_middle_point_and_faces_along_the_way()
    {
        using var fixture = new TweenFixture();
        var node = new Node("icon");
        var middle = new Vector3(1f, 1f, 0f);
        var end = new Vector3(2f, 0f, 0f);
        node.PathTo([middle, end], 1f, PathType.CatmullRom, resolution: 10, lookAhead: 0.01f).SetEase(Ease.Linear);

        fixture.Step(0.25f);
        Assert.True(node.Forward.X > 0.3f && node.Forward.Y > 0.3f, node.Forward.ToString());
        Assert.True(node.Position.Y > 0.5f, node.Position.ToString());
        // The two halves mirror each other and have equal length, so half the time lands on the
        // middle point, within a small tolerance.
        fixture.Step(0.25f);
        Assert.True(Vector3.Distance(middle, node.Position) < 0.01f, node.Position.ToString());
        fixture.Step(0.5f);
        Assert.Equal(end, node.Position);
        // Nothing lies ahead at the end, yet the node must still face along the final descent.
        Assert.True(node.Forward.X > 0.3f && node.Forward.Y < -0.3f, node.Forward.ToString());
    }
}
