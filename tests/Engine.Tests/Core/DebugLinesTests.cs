/*
 * Checks how long debug lines stay in the store that belongs to a runtime. Lines added through the
 * static Add go to the runtime entered at that moment, and DebugLines.For gives the store to
 * inspect; stepping frames then removes those whose time has run out.
 */
using System.Numerics;

namespace Coinmill.Engine.Tests.Core;

public sealed class DebugLinesTests
{
    [Fact]
    public void A_line_lasts_its_seconds_of_game_time_and_one_without_lasts_the_frame_it_was_drawn_in()
    {
        using var run = new TestRun();
        using (run.Runtime.Enter())
        {
            DebugLines.Add(Vector3.Zero, Vector3.UnitX, Color.Red);
            DebugLines.Add(Vector3.Zero, Vector3.UnitY, Color.White, seconds: 1f);
        }

        var lines = DebugLines.For(run.Runtime);
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], lines.Lines.Select(line => line.To));
        // One step removes the line without a duration and uses a sixtieth of the other's second.
        run.Step();
        Assert.Equal([Vector3.UnitY], lines.Lines.Select(line => line.To));

        // Game time counts: with the game stopped the line stays.
        run.Runtime.Clock.TimeScale = 0f;
        run.StepSeconds(2f);
        Assert.Single(lines.Lines);
        run.Runtime.Clock.TimeScale = 1f;
        run.StepSeconds(1f);
        Assert.Empty(lines.Lines);

        using var other = new TestRun();
        // Five seconds would keep this line alive, so an empty store in the second run shows that
        // the two do not share lines.
        lines.AddLine(Vector3.Zero, Vector3.One, Color.Red, 5f);
        Assert.Empty(DebugLines.For(other.Runtime).Lines);
    }
}
