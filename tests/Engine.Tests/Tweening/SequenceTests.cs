/*
 * Checks how a sequence lays its steps on a timeline and plays them. Append places a step at the
 * end, Join beside the previous one and Insert at a given time; a tween handed over is then driven
 * by the sequence and no longer by itself. Sequences are built in full before the first step of
 * the clock, because they are closed to changes once started. Logs record the order of callbacks,
 * and sampled X values show when each move runs.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Steps_run_at_their_places_with_joins_inserts_intervals_and_callbacks()
    {
        using var fixture = new TweenFixture();
        var log = new List<string>();
        Box a = new(), b = new(), c = new();
        var sequence = Sequence.Create()
            .Append(a.MoveX(1f, 1f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"call a={a.X} b={b.X}"))
            .Join(b.MoveX(1f, 1f))
            .Insert(0.25f, c.MoveX(1f, 0.5f))
            .OnComplete(() => log.Add("done"));
        // The first move takes 0 to 1 and the interval runs to 1.5. The callback has no length, so
        // the move joined to it takes 1.5 to 2.5, and the inserted one, at 0.25 to 0.75, adds
        // nothing.
        Assert.Equal(2.5f, sequence.Duration);

        var seen = new List<(float A, float B, float C)>();
        for (var i = 0; i < 10; i++)
        {
            fixture.Step(0.25f);
            seen.Add((a.X, b.X, c.X));
        }

        Assert.Equal(
            [(0.25f, 0f, 0f), (0.5f, 0f, 0.5f), (0.75f, 0f, 1f), (1f, 0f, 1f), (1f, 0f, 1f),
             (1f, 0f, 1f), (1f, 0.25f, 1f), (1f, 0.5f, 1f), (1f, 0.75f, 1f), (1f, 1f, 1f)],
            seen);
        // The callback runs at 1.5, when a has arrived and b is only about to start.
        Assert.Equal(["call a=1 b=0", "done"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void One_long_step_passes_every_step_in_time_order_once()
    {
        using var fixture = new TweenFixture();
        var log = new List<string>();
        var box = new Box();
        Sequence.Create()
            .InsertCallback(0.3f, () => log.Add("0.3"))
            .InsertCallback(0.1f, () => log.Add("0.1"))
            .Insert(0.2f, box.MoveX(1f, 0.05f).OnStart(() => log.Add("tween starts")).OnComplete(() => log.Add("tween ends")))
            .InsertCallback(0.2f, () => log.Add("0.2"))
            .OnComplete(() => log.Add("done"));

        fixture.Step(10f);
        // Nothing may run a second time once the sequence is done.
        fixture.Step(10f);

        Assert.Equal(["0.1", "tween starts", "tween ends", "0.2", "0.3", "done"], log);
        Assert.Equal(1f, box.X);
    }

    [Fact]
    public void A_step_reads_its_start_when_it_begins_and_its_delay_moves_its_place()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var sequence = Sequence.Create()
            .Append(box.MoveX(1f, 1f))
            .Append(box.MoveX(3f, 1f).SetDelay(0.5f))
            .SetDelay(1f);
        // 1 for the first move, 0.5 of delay and 1 for the second; the sequence's own delay is not
        // included.
        Assert.Equal(2.5f, sequence.Duration);

        fixture.Step(1f);
        Assert.Equal(0f, box.X);
        // 1.5 seconds into the sequence the second move's delay has just ended, and X is still 1.
        fixture.Step(1.5f);
        Assert.Equal(1f, box.X);
        fixture.Step(0.5f);
        // Halfway from 1 to 3. A start read when the tween was made would have been 0 and given
        // 1.5.
        Assert.Equal(2f, box.X);
    }

    [Fact]
    public void Joined_tweens_start_together_each_after_its_own_delay()
    {
        using var fixture = new TweenFixture();
        var boxes = new[] { new Box(), new Box(), new Box() };
        var pulse = Sequence.Create();
        for (var i = 0; i < boxes.Length; i++)
        {
            // The first Join has no earlier step to sit beside and starts at 0; the others share
            // that place and differ only by their delays.
            pulse.Join(boxes[i].MoveX(1f, 0.5f).SetDelay(0.1f * i));
        }

        // The last box waits 0.2 and moves for 0.5, which sets the length.
        Assert.Equal(0.7f, pulse.Duration, 5);
        fixture.Step(0.25f);
        // The boxes have moved for 0.25, 0.15 and 0.05 seconds out of 0.5.
        Assert.Equal([0.5f, 0.3f, 0.1f], boxes.Select(b => b.X), new FloatNear(1e-4f));
    }

    [Fact]
    public void Nested_sequences_loop_inside_a_looping_sequence()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        // Two passes of 0.5 make the inner sequence 1 second long, so the outer one lasts 2
        // seconds and the eight steps below cover it exactly.
        var inner = Sequence.Create()
            .Append(box.MoveX(1f, 0.5f))
            .SetLoops(2)
            .OnStepComplete(() => log.Add("inner pass"));
        Sequence.Create()
            .Append(inner)
            .AppendCallback(() => log.Add("outer call"))
            .SetLoops(2)
            .OnComplete(() => log.Add("done"));

        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            fixture.Step(0.25f);
            seen.Add(box.X);
        }

        // At a pass boundary the next pass has begun, back at the start; only the very end stays at the end.
        Assert.Equal([0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0.5f, 1f], seen);
        Assert.Equal(["inner pass", "inner pass", "outer call", "inner pass", "inner pass", "outer call", "done"], log);
    }

    [Fact]
    public void A_sequence_cannot_change_once_started_nor_take_a_tween_twice()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var tween = box.MoveX(1f, 1f);
        var sequence = Sequence.Create().Append(tween);
        // The tween already belongs to the first sequence, so a second one must refuse it.
        Assert.Throws<InvalidOperationException>(() => Sequence.Create().Append(tween));
        fixture.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Constant for the same reason as in other tolerant comparers: two values within the
        /// tolerance must not get different hash codes.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
