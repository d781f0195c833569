/*
 * Checks how Extensions.DrawLine imitates width with parallel debug lines, read back from the
 * run's DebugLines. It needs a main camera, so one test adds a camera node first and the other
 * leaves it out.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class DrawLineTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    [InlineData(2.2f, 3)]
    public void A_wide_line_becomes_as_many_parallel_lines_as_its_width_rounded_up(float width, int lines)
    {
        using var run = new HandSteppedRun();
        var camera = new Node("Camera") { Tag = "MainCamera", Position = new Vector3(0, 0, -10) }.AddComponent<Camera>();
        Assert.NotNull(camera);
        Extensions.DrawLine(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), width);
        var drawn = DebugLines.For(run.Runtime).Lines;
        Assert.Equal(lines, drawn.Count);
        if (lines == 3)
        {
            // The outer lines must lie apart, or the copies would cover each other, yet close
            // enough to look like one line.
            var gap = Vector3.Distance(drawn[0].From, drawn[2].From);
            Assert.InRange(gap, 1e-4f, 0.1f);
        }
    }

    [Fact]
    public void Without_a_camera_it_logs_and_draws_nothing()
    {
        using var run = new HandSteppedRun();
        Extensions.DrawLine(Vector3.Zero, Vector3.One, 2f);
        Assert.Contains("Camera.current is null", run.Errors);
        Assert.Empty(DebugLines.For(run.Runtime).Lines);
    }
}
