/*
 * Checks frame timing and the two ways of waiting on it: routines written as iterators and tasks
 * awaited through Wait. A TestRun supplies frames of a chosen length, so each test steps a known
 * amount of real time and compares it with game time, which is scaled and capped. The iterators at
 * the end of the class write to a log or call back on each step, which turns the moment of
 * resumption into something a test can compare.
 */
using System.Collections;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Core;

public sealed class ClockAndRoutineTests
{
    [Fact]
    public void Game_time_follows_the_scale_and_real_time_does_not()
    {
        using var run = new TestRun();
        Time.TimeScale = 1.5f;
        // Sixty default steps make one real second, so at scale 1.5 the game clock reads 1.5; the
        // second batch at scale 0 adds to the unscaled clock alone.
        run.Step(60);
        Assert.Equal(1.5, run.Runtime.Clock.Time, 3);
        Assert.Equal(1.0, run.Runtime.Clock.UnscaledTime, 3);

        Time.TimeScale = 0f;
        run.Step(60);
        Assert.Equal(1.5, run.Runtime.Clock.Time, 3);
        Assert.Equal(2.0, run.Runtime.Clock.UnscaledTime, 3);
    }

    [Fact]
    public void A_long_stall_moves_game_time_by_a_third_of_a_second_at_most()
    {
        using var run = new TestRun();
        // A frame of 5 seconds is cut to MaximumDelta for game time, while the unscaled delta
        // keeps the full 5.
        run.Step(1, delta: 5f);
        Assert.Equal(FrameClock.MaximumDelta, run.Runtime.Clock.DeltaTime, 5);
        Assert.Equal(5f, run.Runtime.Clock.UnscaledDeltaTime);
    }

    [Fact]
    public void The_smoothed_frame_time_follows_a_change_of_pace_gradually()
    {
        using var run = new TestRun();
        run.Step(10, delta: 0.02f);
        Assert.Equal(0.02f, run.Runtime.Clock.SmoothDeltaTime, 6);

        run.Step(1, delta: 0.1f);
        // One frame at the new pace may close between an eighth and three eighths of the gap: from
        // 0.02 towards 0.1, that is 0.03 to 0.05.
        Assert.InRange(run.Runtime.Clock.SmoothDeltaTime, 0.03f, 0.05f);
        run.Step(60, delta: 0.1f);
        Assert.Equal(0.1f, run.Runtime.Clock.SmoothDeltaTime, 4);
    }

    [Fact]
    public void Routines_step_first_inside_the_start_call_then_wait_on_their_clock()
    {
        using var run = new TestRun();
        var host = new Node().AddComponent<Host>();
        var log = new List<string>();
        host.StartRoutine(Steps(log));
        Assert.Equal(["begin"], log);

        Time.TimeScale = 2f;
        // At scale 2, half a real second is one game second, which ends the WaitSeconds(1) in
        // Steps.
        run.StepSeconds(0.5f);
        Assert.Equal(["begin", "scaled"], log);
        // This is 1.8 seconds of game time but 0.9 of real time, so the real wait must still hold;
        // the next 0.15 brings it to 1.05.
        run.StepSeconds(0.9f);
        Assert.Equal(["begin", "scaled"], log);
        run.StepSeconds(0.15f);
        // Once the real wait is over, the nested routine runs to its end and the outer one
        // finishes within the same stretch of steps, leaving no routine registered.
        Assert.Equal(["begin", "scaled", "real", "nested", "end"], log);
        Assert.Equal(0, run.Runtime.Routines.Count);
    }

    [Fact]
    public void A_routine_started_during_an_update_waits_for_the_next_frame()
    {
        using var run = new TestRun();
        var ticks = new List<int>();
        var starter = new Node().Add(new StartsInUpdate { Body = () => Forever(() => ticks.Add(Time.FrameCount)) });
        run.Step(3);
        // The tick of frame 1 comes from the StartRoutine call inside Update. If the new routine
        // were also stepped in that frame, 1 would appear twice.
        Assert.Equal([1, 2, 3], ticks);
        Assert.NotNull(starter);
    }

    [Fact]
    public void Deactivating_the_host_ends_its_routines_for_good()
    {
        using var run = new TestRun();
        var host = new Node().AddComponent<Host>();
        var ticks = 0;
        host.StartRoutine(Forever(() => ticks++));
        run.Step(3);
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        run.Step(3);
        // One tick from the start call and three from the steps make 4; switching the node on
        // again does not revive the routine.
        Assert.Equal(4, ticks);
    }

    [Fact]
    public async Task Awaited_waits_resume_inside_a_frame_and_cancelling_answers_false()
    {
        using var run = new TestRun();
        var order = new List<string>();
        using var cancel = new CancellationTokenSource();
        Task<bool> waited;
        Task<bool> cancelled;
        // The waits are created with the runtime entered, which ties them to this run's frames.
        using (run.Runtime.Enter())
        {
            waited = WaitThenNote(order);
            cancelled = Wait.Seconds(10f, cancel.Token);
        }

        run.StepSeconds(0.9f);
        Assert.Empty(order);
        // Seven steps of a sixtieth add about 0.117 to the 0.9 already passed, taking the wait
        // beyond 1 second.
        run.Step(7);
        Assert.Equal(["after wait"], order);
        cancel.Cancel();
        // The ten-second wait is far from due, so its answer of false can come only from the
        // cancellation.
        run.Step();
        Assert.True(await waited);
        Assert.False(await cancelled);

        async Task<bool> WaitThenNote(List<string> notes)
        {
            var done = await Wait.Seconds(1f);
            // Runtime.Current shows whether the continuation ran with this runtime entered, as
            // code after an await needs if it is to use the engine.
            notes.Add(Runtime.Current == run.Runtime ? "after wait" : "wrong thread");
            return done;
        }
    }

    private static IEnumerator Steps(List<string> log)
    {
        log.Add("begin");
        yield return new WaitSeconds(1f);
        log.Add("scaled");
        yield return new WaitRealSeconds(1f);
        log.Add("real");
        yield return Nested(log);
        log.Add("end");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield break;
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private sealed class Host : Component
    {
    }

    /// <summary>
    /// Starts Body from its first Update. The flag keeps later frames from starting another
    /// routine, which would multiply the ticks.
    /// </summary>
    private sealed class StartsInUpdate : Component
    {
        private bool _started;

        public Func<IEnumerator> Body { get; init; } = null!;

        protected internal override void Update()
        {
            if (!_started)
            {
                _started = true;
                StartRoutine(Body());
            }
        }
    }
}
