/*
 * Checks the runner that owns and steps the tweens: ending them with their targets, separate
 * clocks, failures in user code, counting, killing and allocation. The fixture makes its runner
 * the current one, so tweens made afterwards register there, and ActiveCount shows which are left.
 * Failures that the runner reports reach the fixture through the log and are read from Errors.
 * Destroying a target only sets a flag on it; the tests then step once more, because that is when
 * the runner notices.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class RunnerTests
{
    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        box.MoveX(1f, 1f)
            .OnUpdate(() => log.Add("update"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        fixture.Step(0.5f);
        // Drops the updates logged while the target was alive, so what follows must come from
        // after its destruction.
        log.Clear();

        box.IsDestroyed = true;
        // A value the tween would not write itself; finding it unchanged proves that the setter
        // was not called again.
        box.X = 7f;
        fixture.Step(1f);

        Assert.Equal(7f, box.X);
        Assert.Empty(log);
        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void A_paused_or_kept_tween_also_ends_with_its_target()
    {
        using var fixture = new TweenFixture();
        Box paused = new(), kept = new();
        paused.MoveX(1f, 1f).Pause();
        kept.MoveX(1f, 0.5f).SetAutoKill(false);
        fixture.Step(1f);
        // The paused tween has not moved and the other finished at 0.5 seconds, but without
        // auto-kill it stays registered, so both still count.
        Assert.Equal(2, fixture.Runner.ActiveCount);

        paused.IsDestroyed = kept.IsDestroyed = true;
        fixture.Step(0.1f);

        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void A_step_whose_target_is_destroyed_is_skipped_and_its_sequence_goes_on()
    {
        using var fixture = new TweenFixture();
        Box gone = new(), kept = new();
        var log = new List<string>();
        Sequence.Create()
            .Append(gone.MoveX(1f, 1f).OnComplete(() => log.Add("gone complete")))
            .Join(kept.MoveX(1f, 1f))
            .AppendCallback(() => log.Add("call"))
            .OnComplete(() => log.Add("complete"));
        fixture.Step(0.5f);

        gone.IsDestroyed = true;
        // Runs past the end of the sequence. The destroyed box stays at 0.5 and its OnComplete is
        // skipped, while the joined move and the later callback go on as planned.
        fixture.Step(1f);

        Assert.Equal((0.5f, 1f), (gone.X, kept.X));
        Assert.Equal(["call", "complete"], log);
    }

    [Fact]
    public void An_endless_sequence_ends_silently_once_every_target_in_it_is_gone()
    {
        using var fixture = new TweenFixture();
        Box first = new(), second = new();
        var log = new List<string>();
        Sequence.Create()
            .Append(first.MoveX(1f, 0.5f))
            .Append(second.MoveX(1f, 0.5f))
            .AppendCallback(() => log.Add("call"))
            .SetLoops(-1)
            .OnKill(() => log.Add("kill"));
        fixture.Step(1.5f);
        log.Clear();

        first.IsDestroyed = true;
        fixture.Step(1f);
        // One living target is enough to keep the sequence going.
        Assert.Equal(1, fixture.Runner.ActiveCount);

        second.IsDestroyed = true;
        // With both targets gone the remaining callback does not keep the sequence alive, and
        // OnKill stays silent, as for a single tween.
        fixture.Step(0.1f);
        Assert.Equal(0, fixture.Runner.ActiveCount);
        Assert.DoesNotContain("kill", log);
    }

    [Fact]
    public void Each_tween_follows_its_own_clock()
    {
        using var fixture = new TweenFixture();
        Box scaled = new(), real = new();
        scaled.MoveX(1f, 1f);
        real.MoveX(1f, 1f).SetUnscaledTime();

        // Scaled time stands still here, as in a paused game, so only the unscaled tween moves:
        // 0.5 now and 0.75 after the next step, against 0.25 for the scaled one.
        fixture.Runner.Step(scaledDelta: 0f, unscaledDelta: 0.5f);
        fixture.Runner.Step(scaledDelta: 0.25f, unscaledDelta: 0.25f);

        Assert.Equal((0.25f, 0.75f), (scaled.X, real.X));
    }

    [Fact]
    public void A_failing_callback_is_reported_and_nothing_else_stops()
    {
        using var fixture = new TweenFixture();
        Box thrower = new(), other = new();
        var completed = new List<string>();
        thrower.MoveX(1f, 1f)
            .OnUpdate(() => throw new InvalidOperationException("update broke"))
            .OnComplete(() => completed.Add("thrower"));
        other.MoveX(1f, 1f).OnComplete(() => completed.Add("other"));

        fixture.Step(0.5f);
        fixture.Step(0.5f);

        Assert.Equal((1f, 1f), (thrower.X, other.X));
        Assert.Equal(["thrower", "other"], completed);
        // One report for each of the two steps: a failing OnUpdate is called again next time and
        // does not stop the tween from completing.
        Assert.Equal(2, fixture.Errors.Count);
        Assert.Contains("update broke", fixture.Errors[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_failing_setter_kills_only_its_own_tween()
    {
        using var fixture = new TweenFixture();
        var other = new Box();
        Tween.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        other.MoveX(1f, 1f);

        fixture.Step(0.5f);
        fixture.Step(0.5f);

        Assert.Equal(1f, other.X);
        // A single report after two steps shows that the tween was removed at its first failure,
        // unlike one whose callback fails.
        Assert.Single(fixture.Errors);
        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void Counting_and_killing_by_target()
    {
        using var fixture = new TweenFixture();
        Box a = new(), b = new();
        var kills = 0;
        a.MoveX(1f, 1f).OnKill(() => kills++);
        a.MoveX(1f, 1f).SetLoops(-1).OnKill(() => kills++);
        b.MoveX(1f, 1f);
        Sequence.Create().Append(new Box().MoveX(1f, 1f)).Append(new Box().MoveX(1f, 1f));
        // Two tweens on a, one on b and one sequence. The two moves inside the sequence belong to
        // it and are not counted themselves.
        Assert.Equal(4, fixture.Runner.ActiveCount);

        Assert.Equal(2, Tween.KillAll(a));
        Assert.Equal((2, 2), (kills, fixture.Runner.ActiveCount));

        // Finishes the tween on b; the sequence lasts 2 seconds and is only halfway, so one
        // remains.
        fixture.Step(1f);
        Assert.Equal(1, fixture.Runner.ActiveCount);
        fixture.Runner.KillAll();
        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void A_tween_made_during_a_step_first_moves_in_the_next()
    {
        using var fixture = new TweenFixture();
        Box first = new(), second = new();
        // The second move is created from inside the runner's own step, while it is working
        // through its tweens.
        first.MoveX(1f, 0.5f).OnComplete(() => second.MoveX(1f, 1f));

        fixture.Step(0.5f);
        // The new tween gets none of the time of the step that made it; its first quarter comes
        // with the next step.
        Assert.Equal(0f, second.X);
        fixture.Step(0.25f);
        Assert.Equal(0.25f, second.X);
    }

    [Fact]
    public void Making_a_tween_needs_a_runner_on_the_thread()
    {
        // Kept so that the finally block can put it back even when the assertion fails, leaving
        // the thread as later tests expect it.
        var previous = TweenRunner.Current;
        TweenRunner.Current = null;
        try
        {
            Assert.Throws<InvalidOperationException>(() => new Box().MoveX(1f, 1f));
        }
        finally
        {
            TweenRunner.Current = previous;
        }
    }

    [Fact]
    public void Steady_stepping_allocates_nothing()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var node = new Node("n");
        var calls = 0;
        box.MoveX(1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnUpdate(() => calls++);
        Sequence.Create()
            .AppendCallback(() => calls++)
            .Append(node.LocalMoveTo(Vector3.One, 0.3f))
            .Join(node.PunchScale(Vector3.One, 0.3f))
            .Append(node.PathTo([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], 0.4f, PathType.CatmullRom, lookAhead: 0.05f))
            .Append(node.ShakeRotation(0.3f, 5f))
            .SetLoops(-1, LoopType.Restart);
        // Warms up for about 3.3 seconds. A pass of the sequence lasts 1 second, so each step has
        // started and restarted before measuring, and one-time allocations are already made.
        fixture.Step(1f / 60f, frames: 200);

        // The quietest of three windows: the runtime may allocate once on this thread (a method tiering up),
        // while a per-frame allocation shows in every window.
        var allocated = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // About 16.7 seconds, so each window covers many loop boundaries as well as ordinary
            // frames.
            fixture.Step(1f / 60f, frames: 1000);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
        // OnUpdate alone runs once in each of the 3200 frames; this proves that the tweens were
        // working and not idle while nothing was allocated.
        Assert.True(calls > 3000);
    }
}
