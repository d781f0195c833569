/*
 * Runs the publisher layer at a fixed 50 ms frame and reads the stored events to see when a
 * frame-rate ping leaves and what it holds.
 */
using System.Text.RegularExpressions;

namespace Coinmill.Game.Tests.Publisher;

public sealed class PingTests
{
    [Fact]
    public void A_ping_carries_one_second_samples_every_twenty_steps_and_a_level_start_closes_the_batch_at_once()
    {
        using var run = new PublisherRun();
        run.FrameTime = 0.05f;
        run.StepUntil(() => Pelmora.initialized);
        // The first batch closes at the twentieth one-second step, so about one more sample is
        // pending when the level starts.
        run.StepSeconds(21.5);

        var pings = run.Events().Where(e => e.Name == "ping").ToList();
        Assert.Single(pings);
        // The twentieth step sends before it keeps its own sample, so the first batch holds 19.
        Assert.Matches(new Regex(@"^\[((19|20|21),){18}(19|20|21)\]$"), pings[0].Fps);
        Assert.Equal(0, pings[0].Record.GetProperty("level").GetInt32());

        run.Do(() => Pelmora.LevelStart(5, ""));
        run.StepSeconds(1.01);
        pings = [.. run.Events().Where(e => e.Name == "ping")];
        Assert.Equal(2, pings.Count);
        // Samples gathered before level 5 keep the old level 0.
        Assert.Equal(0, pings[1].Record.GetProperty("level").GetInt32());
        Assert.Equal("", pings[1].Record.GetProperty("context").GetString());
    }
}
