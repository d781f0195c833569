using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

public sealed class TrapSpeedTests
{
    /// <summary>
    /// A thin saw slides to and fro across a standing enemy, 6 units each way. Every crossing is a hit, whether
    /// frames are short or long (1.2 to 2.4 units of travel a frame), so twice the speed lands twice the hits.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 6)]
    [InlineData(2f, 1f / 60f, 12)]
    [InlineData(1f, 0.1f, 6)]
    [InlineData(2f, 0.1f, 12)]
    public void A_faster_saw_lands_more_hits_at_any_frame_length(float cyclesPerSecond, float frame, int hits)
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var saw = Scenery.Trap("Saw", new Vector3(-3f, 0f, 0f), new Vector3(0.2f, 1f, 1f), journal);
        saw.Add(new Slider { CyclesPerSecond = cyclesPerSecond });
        Scenery.Enemy("Blob", Vector3.Zero, journal, radius: 0.3f);
        run.Step((int)MathF.Round(3f / frame), frame);
        Assert.Equal(hits, journal.Count(line => line == "Saw+Blob"));
    }

    /// <summary>Moves its node between x = -3 and x = 3 at a steady speed, as a trap's motion loop would.</summary>
    private sealed class Slider : Component
    {
        private float _elapsed;

        public float CyclesPerSecond { get; set; }

        protected internal override void Update()
        {
            _elapsed += Time.DeltaTime;
            var phase = _elapsed * CyclesPerSecond % 1f;
            var x = phase < 0.5f ? -3f + 12f * phase : 9f - 12f * phase;
            Node.LocalPosition = new Vector3(x, 0f, 0f);
        }
    }
}
