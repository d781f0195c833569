/*
 * Works on the trap manager of a booted meadow run: opening traps, raising their level and
 * changing their speed multiplier. Three tests call the manager and read the traps at once,
 * without playing on. The paddle test has to alternate between setting a new pace inside a scope
 * and playing a tenth of a second outside it, because only played frames move the paddle.
 */
using Coinmill.Engine;
using Coinmill.Game.Tests.gameplay.Run;
using CorvixTemplates.RvPlacements;

namespace Coinmill.Game.Tests.gameplay.Traps;

/// <summary>The meadow's traps: opened by the add-trap upgrade in their order, sped up together, following the tap speed-up.</summary>
public sealed class TrapManagerTests
{
    [Fact]
    public void A_new_level_opens_the_first_trap_and_traps_open_in_order_until_all_are_open()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var traps = run.Traps.Traps;
        Assert.Equal([true, false, false, false, false, false], traps.Select(trap => trap.Node.ActiveSelf));
        Assert.All(traps, trap => Assert.Equal(0f, trap.CurrentLevel));

        // Goes one call past the last closed trap: with six traps, five calls open the rest and
        // the sixth must leave the count at 6.
        for (var added = 2; added <= traps.Count + 1; added++)
        {
            run.Traps.AddTrap();
            Assert.Equal(Math.Min(added, traps.Count), run.Traps.ActiveTrapCount);
        }

        Assert.All(traps, trap => Assert.True(trap.Node.ActiveSelf));
    }

    [Fact]
    public void Faster_traps_raise_closed_traps_too_so_a_trap_opened_later_starts_at_the_raised_speed()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        // The second trap is still closed here, so the two upgrades must reach it without its node
        // being active.
        var later = run.Traps.Traps[1];
        var before = later.CurrentSpeed;
        run.Traps.AddTrapSpeed();
        run.Traps.AddTrapSpeed();
        Assert.Equal(2f, later.CurrentLevel);
        Assert.True(later.CurrentSpeed > before);

        run.Traps.AddTrap();
        Assert.True(later.Node.ActiveSelf);
        Assert.Equal(2f, later.CurrentLevel);
    }

    [Theory]
    [InlineData(0f, 0.92f)]
    [InlineData(0.5f, 1.01f)]
    [InlineData(1f, 1.1f)]
    [InlineData(3f, 1.1f)]
    public void The_tap_speed_up_sets_every_traps_multiplier_between_its_two_ends(float progress, float multiplier)
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        // 0.92 is the multiplier at progress 0; dividing it out leaves each trap's own speed.
        // Progress 0.5 then gives 0.92 + 0.5 × 0.18 = 1.01, and progress 3 is held at 1.1. This
        // must be read before the progress changes.
        var atRest = run.Traps.Traps.Select(trap => trap.CurrentSpeed / 0.92f).ToArray();
        run.Traps.SpeedUpProgressChanged(progress);
        for (var i = 0; i < atRest.Length; i++)
        {
            Assert.Equal(atRest[i] * multiplier, run.Traps.Traps[i].CurrentSpeed, 4);
        }
    }

    [Fact]
    public void The_sweeping_paddle_keeps_sweeping_while_the_player_taps()
    {
        using var run = MeadowRun.Start();
        LoopRotateToAnimation swing;
        using (run.Enter())
        {
            for (var i = 1; i < run.Traps.Traps.Count; i++)
            {
                run.Traps.AddTrap();
            }

            // Single throws unless exactly one trap carries this animation.
            swing = run.Traps.Traps.Select(trap => trap.Node.GetComponentInChildren<LoopRotateToAnimation>()).Single(found => found is not null)!;
        }

        var widest = 0f;
        // 40 steps of 0.1 s make four seconds, in which the progress climbs from 0 to 0.9 four
        // times.
        for (var step = 0; step < 40; step++)
        {
            using (run.Enter())
            {
                // A new pace every tenth of a second, as the speed-up's steps give it.
                run.Traps.SpeedUpProgressChanged(step % 10 / 10f);
                var start = Mathx.Euler(swing.rotationFrom);
                // Keeps the largest turn away from the starting pose. If each new pace restarted
                // the swing, the paddle would stay near that pose and miss the 60 degrees.
                widest = MathF.Max(widest, Mathx.Angle(start, swing.Node.Rotation));
            }

            run.Play(0.1f);
        }

        Assert.True(widest > 60f, $"the paddle swung {widest:0} degrees at most");
    }
}
