/*
 * Checks the timing, values and chaining of the CoroutineTemplate helpers on a clock moved by
 * hand. A test creates a HandSteppedRun, starts a helper on a host component, steps to a chosen
 * time and compares what the callbacks recorded. The default frame of 0.125 is exact in binary, so
 * expected times can be compared without a tolerance. Helpers with a chain flag start at once when
 * it is true; with false they stay idle until the link before them, joined by Then, has finished.
 */
using System.Numerics;
using Coinmill.Engine;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class CoroutineTemplateTests
{
    [Theory]
    [InlineData(HandSteppedRun.Frame)]
    [InlineData(1f / 60f)]
    public void A_one_second_lerp_gives_0_at_once_and_exactly_10_with_its_end_in_the_first_frame_at_or_after_a_second(float frame)
    {
        using var run = new HandSteppedRun();
        var values = new List<(double Time, float Value)>();
        // A time no frame can have, so an end action that never ran cannot pass for one at 0.
        var endedAt = -1d;
        CoroutineTemplate.LerpCoroutine(HandSteppedRun.NewHost(), 1f, 0f, 10f, v => values.Add((run.Now, v)), () => endedAt = run.Now);
        // No frame has been stepped, so the start value has to be delivered inside the call
        // itself.
        Assert.Equal([(0d, 0f)], values);

        run.StepTo(1.0, frame);
        var firstAtOrAfter = run.Now;
        // Further frames would expose a value or end action delivered after the lerp has finished.
        run.Step(3, frame);

        Assert.Equal((firstAtOrAfter, 10f), values[^1]);
        Assert.All(values.SkipLast(1), v => Assert.True(v.Time < 1.0 && v.Value < 10f));
        Assert.Equal(firstAtOrAfter, endedAt);
        Assert.Equal(0, run.Runtime.Routines.Count);
    }

    [Fact]
    public void Ping_pong_reaches_10_once_at_the_turn_and_ends_on_exactly_0_before_the_end_action()
    {
        using var run = new HandSteppedRun();
        var values = new List<float>();
        var valuesAtEnd = -1;
        var settings = new CoroutineTemplate.Settings { pingPong = true };
        // Captures how many values had arrived when the end action ran. If that equals the final
        // count, the last 0 came first and nothing followed.
        CoroutineTemplate.LerpCoroutine(HandSteppedRun.NewHost(), 1f, 0f, 10f, values.Add, () => valuesAtEnd = values.Count, settings);
        run.StepTo(3.0);

        // A second 10 would mean that the turn was delivered twice, once by each phase.
        Assert.Single(values, 10f);
        Assert.Equal(0f, values[^1]);
        Assert.Equal(values.Count, valuesAtEnd);
        // Splits the values at the peak: up to it they must not fall, and from it on they must not
        // rise.
        var turn = values.IndexOf(10f);
        Assert.Equal(values.Take(turn + 1).Order(), values.Take(turn + 1));
        Assert.Equal(values.Skip(turn).OrderDescending(), values.Skip(turn));
    }

    [Fact]
    public void A_delay_with_a_value_before_it_gives_the_start_value_at_once_and_again_when_the_forward_phase_begins()
    {
        using var run = new HandSteppedRun();
        var values = new List<(double Time, float Value)>();
        var settings = new CoroutineTemplate.Settings(invokeOnceBeforeDelay: true, delay: 2f, pingPong: false, repeat: false, interval: 0f);
        CoroutineTemplate.LerpCoroutine(HandSteppedRun.NewHost(), 1f, 0f, 10f, v => values.Add((run.Now, v)), null, settings);
        run.StepTo(4.0);

        // The value at 0 comes from invokeOnceBeforeDelay; the one at 2 opens the forward phase
        // after the delay. One second of lerp then ends at 3.
        Assert.Equal([(0d, 0f), (2d, 0f)], values.Take(2));
        Assert.Equal((3d, 10f), values[^1]);
    }

    [Fact]
    public void Repeating_runs_the_end_action_after_every_cycle_waits_the_interval_between_and_the_delay_only_once()
    {
        using var run = new HandSteppedRun();
        var ends = new List<double>();
        var starts = new List<double>();
        var settings = new CoroutineTemplate.Settings(false, delay: 1f, pingPong: false, repeat: true, interval: 0.5f);
        // A value of exactly 0 marks the start of a cycle, as later values of a rising lerp are
        // larger.
        CoroutineTemplate.LerpCoroutine(HandSteppedRun.NewHost(), 1f, v => { if (v == 0f) { starts.Add(run.Now); } }, () => ends.Add(run.Now), settings);
        run.StepTo(5.25);

        // The delay puts the first start at 1.0. A cycle then takes 1 s plus the 0.5 s interval,
        // giving 2.5 and 4.0; the next start, at 5.5, lies beyond the last step. The end action
        // runs before the interval, so ends fall at 2.0, 3.5 and 5.0.
        Assert.Equal([1.0, 2.5, 4.0], starts);
        Assert.Equal([2.0, 3.5, 5.0], ends);
    }

    [Fact]
    public void A_chain_link_starts_after_the_one_before_it_has_waited_its_interval()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var firstEnd = -1d;
        var secondStart = -1d;
        var head = CoroutineTemplate.LerpCoroutine(host, true, 1f, 0f, 1f, _ => { }, () => firstEnd = run.Now, new CoroutineTemplate.Settings { interval = 0.5f });
        // Only the first value is kept, as it marks the moment the idle link starts. The head ends
        // at 1.0 and its interval of 0.5 still has to pass, hence 1.5.
        head.Then(CoroutineTemplate.LerpCoroutine(host, false, 1f, 0f, 1f, _ => { if (secondStart < 0) { secondStart = run.Now; } }));
        run.StepTo(3.0);

        Assert.Equal(1.0, firstEnd);
        Assert.Equal(1.5, secondStart);
    }

    [Fact]
    public void Stopping_a_started_link_lets_its_routine_finish_but_no_later_link_starts_while_an_idle_link_stopped_still_starts()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var log = new List<string>();
        var head = CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => log.Add("a"), chainHead: true);
        head.Then(CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => log.Add("b"), chainHead: false));
        run.StepTo(0.5);
        // The head is halfway through its wait. Its action still runs at 1.0, but the stop breaks
        // the chain, so "b" is missing even at 4.0.
        head.Stop();
        run.StepTo(4.0);
        Assert.Equal(["a"], log);

        log.Clear();
        var other = CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => log.Add("c"), chainHead: true);
        // Then returns the link passed to it, not the one it was called on, so idle is the "d"
        // link and the next Then adds "e" behind it.
        var idle = other.Then(CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => log.Add("d"), chainHead: false));
        idle.Then(CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => log.Add("e"), chainHead: false));
        // Stopped before it has started, which does not keep it from starting when "c" is done.
        // The chain begins at 4.0 and needs three seconds, so 8.0 is late enough for the three
        // entries.
        idle.Stop();
        run.StepTo(8.0);
        Assert.Equal(["c", "d", "e"], log);
    }

    [Fact]
    public void Stopping_an_item_ends_it_with_no_further_value_and_no_end_action()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var values = new List<float>();
        var ended = false;
        var waitedCall = false;
        // These overloads take no chain flag, and Stop acts differently on them: it cuts the
        // running work off, whereas a started chain link still finishes.
        var lerp = CoroutineTemplate.LerpCoroutine(host, 1f, 0f, 10f, values.Add, () => ended = true);
        var wait = CoroutineTemplate.WaitAndDoCoroutine(host, 1f, () => waitedCall = true);
        run.StepTo(0.25);
        var seen = values.Count;
        lerp.Stop();
        wait.Stop();
        run.StepTo(2.0);

        Assert.Equal(seen, values.Count);
        Assert.False(ended);
        Assert.False(waitedCall);
    }

    [Fact]
    public void Counted_repeats_wait_first_with_a_fixed_interval_and_act_first_with_a_range()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var fixedLog = new List<string>();
        var rangeLog = new List<string>();
        var noneEnded = false;
        CoroutineTemplate.RepeatCoroutine(host, 3, 1f, i => fixedLog.Add($"{i}@{run.Now}"), () => fixedLog.Add($"end@{run.Now}"));
        // Equal bounds leave a single possible interval, so a range can be tested with exact
        // times.
        CoroutineTemplate.RepeatCoroutine(host, 3, new Vector2(0.5f, 0.5f), i => rangeLog.Add($"{i}@{run.Now}"), () => rangeLog.Add($"end@{run.Now}"));
        CoroutineTemplate.RepeatCoroutine(host, 0, 1f, _ => { }, () => noneEnded = true);
        // Zero repeats call the end action inside the call, before a frame is stepped.
        Assert.True(noneEnded);
        run.StepTo(4.0);

        // With a fixed interval the wait comes first and the end follows the last action in the
        // same frame. With a range the action comes first and a wait also follows the last one, so
        // the end arrives at 1.5 and not at 1.0.
        Assert.Equal(["0@1", "1@2", "2@3", "end@3"], fixedLog);
        Assert.Equal(["0@0", "1@0.5", "2@1", "end@1.5"], rangeLog);
    }

    [Fact]
    public void An_endless_repeat_acts_at_once_then_after_every_interval_until_stopped()
    {
        using var run = new HandSteppedRun();
        var times = new List<double>();
        // Packs index and time into one number: index 1 at 0.5 s gives 100.5. The stop at 1.25
        // comes before the next action, due at 1.5.
        var item = CoroutineTemplate.RepeatCoroutine(HandSteppedRun.NewHost(), 0.5f, i => times.Add(run.Now + i * 100));
        run.StepTo(1.25);
        item.Stop();
        run.StepTo(3.0);

        Assert.Equal([0d, 100.5, 201.0], times);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void An_unscaled_wait_of_0_waits_a_thousandth_of_a_second_of_real_time_whatever_the_game_clock(float timeScale)
    {
        using var run = new HandSteppedRun();
        Time.TimeScale = timeScale;
        var done = false;
        CoroutineTemplate.WaitAndDoCoroutineUnscaled(HandSteppedRun.NewHost(), 0f, () => done = true);
        // One frame of 0.0006 s is short of 0.001 and two make 0.0012. On the game clock, a scale
        // of 4 would already finish in the first frame and a scale of 0 never would.
        run.Step(1, delta: 0.0006f);
        Assert.False(done);
        run.Step(1, delta: 0.0006f);
        Assert.True(done);
    }

    [Fact]
    public void Rotating_a_node_by_90_about_y_turns_it_from_its_own_angles()
    {
        using var run = new HandSteppedRun();
        var turned = new Node("Turned") { EulerAngles = new Vector3(10f, 30f, 0f) };
        // The vector is added to the starting angles and is not a target, so y goes from 30 to 120
        // and x stays at 10.
        CoroutineTemplate.Rotate(HandSteppedRun.NewHost(), 1f, turned, new Vector3(0f, 90f, 0f));
        run.StepTo(1.5);

        AssertNear(new Vector3(10f, 120f, 0f), turned.EulerAngles);
    }

    [Fact]
    public void A_move_on_one_axis_keeps_the_others_as_they_are_now_while_a_turn_keeps_them_at_their_start()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var moved = new Node("Moved") { LocalPosition = new Vector3(1f, 2f, 3f) };
        var turned = new Node("Turned") { LocalEulerAngles = new Vector3(0f, 10f, 0f) };
        // The target's 9s differ from the node's y and z, so they would show if the axis limit
        // were ignored.
        CoroutineTemplate.MoveTo(host, moved, new Vector3(5f, 9f, 9f), 1f, CoroutineTemplate.Axis.X, CoroutineTemplate.Space.Local);
        CoroutineTemplate.RotateTo(host, 1f, turned, new Vector3(40f, 80f, 0f), CoroutineTemplate.Axis.X, CoroutineTemplate.Space.Local);
        run.StepTo(0.5);
        // Both nodes are disturbed halfway on an axis that is not animated. The move leaves the
        // new y of 7 in place, while the turn writes its starting y of 10 back over the 50.
        moved.LocalPosition = moved.LocalPosition with { Y = 7f };
        turned.LocalEulerAngles = turned.LocalEulerAngles with { Y = 50f };
        run.StepTo(1.5);

        AssertNear(new Vector3(5f, 7f, 3f), moved.LocalPosition);
        AssertNear(new Vector3(40f, 10f, 0f), turned.LocalEulerAngles);
    }

    [Fact]
    public void A_chain_link_made_with_its_head_starts_from_the_values_of_that_moment()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var scaled = new Node("Scaled");
        var head = CoroutineTemplate.ScaleTo(host, true, scaled, new Vector3(2f), 1f);
        // Built while the scale is still 1, so this link stores 1 as its start, although the head
        // will have left the scale at 2 when it runs.
        var second = head.Then(CoroutineTemplate.ScaleTo(host, false, scaled, new Vector3(3f), 1f));
        run.StepTo(1.0);
        Assert.Equal(new Vector3(2f), scaled.LocalScale);

        // The second link begins one frame after the head ends, and its first value makes the
        // scale jump from 2 back to 1.
        run.Step();
        Assert.Equal(Vector3.One, scaled.LocalScale);
        Assert.Same(head, second.ParrentCoroutine);
    }

    /// <summary>
    /// Allows a distance below 0.001, since interpolated positions and angles can carry small
    /// rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
