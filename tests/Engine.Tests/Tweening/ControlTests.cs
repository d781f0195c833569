/*
 * Checks what the control calls on tweens and sequences do to the value, the callbacks and the
 * runner's list of active tweens. Each test sets up a TweenFixture, steps its time by hand and
 * reads the result from a Box. Box tweens are linear and mostly run from 0 to 1 in one second, so
 * X equals the time played and the expected numbers follow from the steps.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class ControlTests
{
    [Fact]
    public void Complete_jumps_to_the_end_once_without_the_callbacks_of_inner_steps()
    {
        using var fixture = new TweenFixture();
        Box a = new(), b = new();
        var log = new List<string>();
        var sequence = Sequence.Create()
            .Append(a.MoveX(1f, 1f).OnComplete(() => log.Add("inner complete")))
            .AppendCallback(() => log.Add("inner call"))
            .Append(b.MoveX(2f, 1f))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        fixture.Step(0.5f);
        // Turns the sequence round before completing it, to show that Complete goes to the far end
        // whatever the direction.
        sequence.Reverse();

        sequence.Complete();
        // The sequence is already finished and killed here, so this call and the next must add
        // nothing to the log.
        sequence.Complete();
        sequence.Kill(complete: true);
        fixture.Step(1f);

        Assert.Equal((1f, 2f), (a.X, b.X));
        Assert.Equal(["complete", "kill"], log);
        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_calls_only_the_kill_callback()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        var tween = box.MoveX(1f, 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        fixture.Step(0.25f);

        tween.Kill();
        // Neither completing nor restarting can bring back a killed tween: X stays at 0.25 and the
        // log gains nothing.
        tween.Kill(complete: true);
        tween.Restart();
        fixture.Step(1f);

        Assert.Equal(0.25f, box.X);
        Assert.Equal(["kill"], log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Reverse_plays_back_to_the_start_and_waits_there_without_completing()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var completes = 0;
        var tween = box.MoveX(1f, 1f).OnComplete(() => completes++);
        fixture.Step(0.75f);

        tween.Reverse();
        fixture.Step(0.5f);
        // Half a second backwards from 0.75 leaves 0.25; the next step goes beyond the start,
        // where the value stops at 0.
        Assert.Equal(0.25f, box.X);
        fixture.Step(1f);

        Assert.Equal(0f, box.X);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0, completes);

        // Reversing a second time makes it run forwards again, and now it completes as usual.
        tween.Reverse();
        fixture.Step(2f);
        Assert.Equal((1f, 1), (box.X, completes));
    }

    [Fact]
    public void A_kept_tween_finished_and_reversed_plays_back_and_can_restart()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        // Without auto-kill the finished tween stays with the runner, which is what allows the
        // reversal and restart below.
        var tween = box.MoveX(1f, 1f).SetAutoKill(false).OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        fixture.Step(2f);
        Assert.True(tween.IsComplete);
        Assert.Equal(1, fixture.Runner.ActiveCount);

        tween.Reverse();
        fixture.Step(0.25f);
        Assert.Equal(0.75f, box.X);

        tween.Restart();
        // Restart puts the value back at once, before any time has passed.
        Assert.Equal(0f, box.X);
        fixture.Step(2f);
        // The second "start" comes from Restart, since playing backwards logs nothing.
        Assert.Equal(["start", "complete", "start", "complete"], log);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void Removing_the_completion_callback_then_reversing_and_completing_settles_at_the_end_silently()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var reported = 0;
        var tween = box.MoveX(1f, 1f).OnComplete(() => reported++);
        fixture.Step(0.4f);
        tween.Pause();

        // Passing null removes the callback, so the completion below still moves X to 1 but
        // reports nothing.
        tween.OnComplete(null);
        tween.Reverse();
        tween.Complete();

        Assert.Equal((1f, 0), (box.X, reported));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Pause_holds_a_tween_where_it_is_and_play_goes_on_from_there()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var tween = box.MoveX(1f, 1f).SetDelay(0.5f);
        fixture.Step(0.75f);
        // Of the 0.75 seconds the delay takes 0.5, leaving 0.25 of movement; playing on after the
        // pause does not wait for the delay again.
        Assert.Equal(0.25f, box.X);

        tween.Pause();
        fixture.Step(0.25f);
        Assert.Equal((0.25f, false), (box.X, tween.IsPlaying));
        tween.Play();
        fixture.Step(0.25f);
        Assert.Equal(0.5f, box.X);
    }

    [Fact]
    public void A_completion_callback_that_restarts_keeps_the_tween_alive()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var rounds = 0;
        // Declared before it is assigned, so that the callback can refer to the tween it belongs
        // to.
        Tween? tween = null;
        tween = box.MoveX(1f, 1f).OnComplete(() =>
        {
            // The first two completions restart the tween and the third lets it end, so the last
            // two of the five steps find nothing left to run.
            if (++rounds < 3)
            {
                tween!.Restart();
            }
        });

        for (var i = 0; i < 5; i++)
        {
            fixture.Step(1f);
        }

        Assert.Equal(3, rounds);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Steps_inside_a_sequence_are_driven_by_it_alone()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var inner = box.MoveX(1f, 1f);
        Sequence.Create().Append(inner);

        // Once appended, the inner tween ignores both calls: it still moves with the sequence, and
        // the runner counts the sequence alone.
        inner.Pause();
        inner.Kill();
        fixture.Step(0.5f);

        Assert.True(inner.IsActive);
        Assert.Equal(0.5f, box.X);
        Assert.Equal(1, fixture.Runner.ActiveCount);
    }
}
