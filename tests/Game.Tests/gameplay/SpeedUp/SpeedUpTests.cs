/*
 * Follows the tap speed-up through its stepwise decay to the blobs' pace, the traps' speed and the
 * gauge's needle. Two tests tap through TrySpeedUp and step the game between taps; the third sets
 * the gauge directly. Timing decides the outcome: taps closer together than a decay step let the
 * value climb, and a pause lets it fall and brings the blobs their new pace. Each access to the
 * game's state opens a scope that is closed again before the game is stepped.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Game.Tests.gameplay.Run;
using Corvix.UI;

namespace Coinmill.Game.Tests.gameplay.SpeedUp;

/// <summary>Taps raise the speed-up, it falls back in steps of a tenth of a second, and the gauge follows it.</summary>
public sealed class SpeedUpTests
{
    /// <summary>Frames of 1/60 s in one step of the decay.</summary>
    private const int StepFrames = 6;

    [Fact]
    public void Quick_taps_fill_the_value_to_one_and_a_single_tap_decays_in_three_steps_with_the_blobs_sped_up_in_between()
    {
        using var run = MeadowRun.Start();
        var controller = run.Controller;
        // One tap adds 0.12, so nine would make 1.08 and the value stops at 1; the tenth tap below
        // leaves it there.
        for (var i = 0; i < 9; i++)
        {
            Do(run, controller.TrySpeedUp);
            run.Game.Step();
        }

        Assert.Equal(1f, controller.SpeedUpValue, 5);
        Do(run, controller.TrySpeedUp);
        Assert.Equal(1f, controller.SpeedUpValue, 5);

        // From the full value the run is back to rest two seconds after the last tap.
        run.Game.StepSeconds(2.05f);
        // Each decay step takes off 0.05, so the full value needs 20 steps of a tenth of a second;
        // the odd 0.05 s allows for frame rounding.
        Assert.False(controller.IsSpeedUp);
        run.Game.StepSeconds(0.3f);

        float clickPower;
        using (run.Enter())
        {
            clickPower = ApplicationScope.Container.Resolve<GlobalStatsController>().ClickPower;
            controller.TrySpeedUp();
        }

        Assert.Equal(0.12f, controller.SpeedUpValue, 5);
        Assert.True(controller.IsSpeedUp);
        var baseSpeed = controller.CurrentEnemySpeed;
        // One frame more than a step, so that the first decay has surely run: 0.12 falls to 0.07,
        // then 0.02, and the third step stops at 0 instead of going to -0.03.
        run.Game.Step(StepFrames + 1);
        Assert.Equal(0.07f, controller.SpeedUpValue, 4);
        // The pace is the base speed times 1 + half the value times the click power: at 0.07 and a
        // click power of 1 that would be 1.035.
        Assert.All(Registered(run), enemy => Assert.Equal((1f + 0.5f * 0.07f * clickPower) * baseSpeed, enemy.Agent.Speed, 3));
        run.Game.Step(StepFrames);
        Assert.Equal(0.02f, controller.SpeedUpValue, 4);
        run.Game.Step(StepFrames);
        Assert.Equal(0f, controller.SpeedUpValue, 5);
        Assert.False(controller.IsSpeedUp);
        Assert.All(Registered(run), enemy => Assert.Equal(baseSpeed, enemy.Agent.Speed, 3));
    }

    [Fact]
    public void Taps_faster_than_the_decay_step_lift_gauge_and_traps_while_the_blobs_keep_their_pace_until_the_pause()
    {
        using var run = MeadowRun.Start();
        var controller = run.Controller;
        var gauge = Gauge(run);

        // A busier track, so that blobs are walking and coming in throughout.
        Do(run, () =>
        {
            for (var i = 0; i < 10; i++)
            {
                controller.TryAddLevel();
            }
        });
        run.Game.StepSeconds(4f);
        var trapSpeeds = new List<float>();
        var gaugeAngles = new List<float>();
        var baseSpeed = controller.CurrentEnemySpeed;
        // Paces are noted per enemy before the first tap. A blob missing here joined later and is
        // expected at the base speed, which the lookup in the loop falls back to.
        var paces = Registered(run).ToDictionary(enemy => enemy, enemy => enemy.Agent.Speed);
        for (var i = 0; i < 6; i++)
        {
            Do(run, controller.TrySpeedUp);
            // Three frames are half a decay step, so the next tap comes before the value can fall.
            run.Game.Step(3);
            using var scope = run.Enter();
            trapSpeeds.Add(run.Traps.Traps[0].CurrentSpeed);
            gaugeAngles.Add(Angle(gauge._finger));
            Assert.All(controller.Enemies, enemy => Assert.Equal(paces.GetValueOrDefault(enemy, baseSpeed), enemy.Agent.Speed, 3));
        }

        // Comparing with the sorted list allows equal neighbours, so the next check asks for a
        // real rise from first to last.
        Assert.Equal(trapSpeeds.Order(), trapSpeeds);
        Assert.True(trapSpeeds[^1] > trapSpeeds[0]);
        // The needle's angle falls as the value rises, so the order here is the reverse of the
        // traps'.
        Assert.Equal(gaugeAngles.OrderDescending(), gaugeAngles);

        // The first step after the pause brings the blobs the sped-up pace, newcomers included.
        var before = Registered(run).ToHashSet();
        run.Game.StepSeconds(1.0f);
        using (run.Enter())
        {
            // The value is read after the pause, when it is still above zero: six taps give 0.72,
            // and about ten steps of 0.05 leave roughly 0.2.
            var fast = (1f + 0.5f * controller.SpeedUpValue * ApplicationScope.Container.Resolve<GlobalStatsController>().ClickPower) * baseSpeed;
            Assert.True(controller.Enemies.Count(enemy => MathF.Abs(enemy.Agent.Speed - fast) < 0.01f) > controller.Enemies.Count / 2);
            Assert.Contains(controller.Enemies, enemy => !before.Contains(enemy) && MathF.Abs(enemy.Agent.Speed - fast) < 0.01f);
        }
    }

    [Theory]
    [InlineData(0f, 90f, 30f, 0f, 0f)]
    [InlineData(0f, 90f, 0f, 0.5f, 45f)]
    [InlineData(0f, 90f, 0f, 2f, 90f)]
    [InlineData(350f, 10f, 0f, 0.5f, 0f)]
    [InlineData(350f, 10f, 0f, 1f, 10f)]
    [InlineData(10f, 350f, 0f, 1f, -10f)]
    public void The_gauge_turns_its_needle_the_short_way_and_sparks_only_above_six_tenths(float from, float to, float start, float progress, float expected)
    {
        using var run = MeadowRun.Start();
        var gauge = Gauge(run);
        using (run.Enter())
        {
            // The range must be in place before SetSpeedInfo uses it. From 350 to 10 the short way
            // is 20 degrees through zero, so progress 0.5 ends at 0, not at 180.
            gauge._rotateFromTo = new Vector2(from, to);
            gauge._finger.LocalRotation = Mathx.Euler(0f, 0f, start);
            gauge.SetSpeedInfo(progress);
        }

        run.Game.StepSeconds(0.3f);
        using var scope = run.Enter();
        // DeltaAngle compares around the circle, so 350 and -10 count as the same direction.
        Assert.Equal(0f, Mathx.DeltaAngle(expected, Angle(gauge._finger)), 1);
        Assert.Equal(progress > 0.6f, gauge._fx!.IsPlaying);
        // The limit itself does not spark: 0.6 turns the effect off and 0.61 turns it on again.
        gauge.SetSpeedInfo(0.6f);
        Assert.False(gauge._fx.IsPlaying);
        gauge.SetSpeedInfo(0.61f);
        Assert.True(gauge._fx.IsPlaying);
    }

    private static SpeedUpInfoUI Gauge(MeadowRun run)
    {
        using var scope = run.Enter();
        return ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.SpeedUpInfoUI!;
    }

    /// <summary>The needle's turn about z, degrees, between -180 and 180.</summary>
    private static float Angle(Node finger)
    {
        // Folds the upper half of the circle, so 350 becomes -10 and angles on both sides of zero
        // compare in order.
        var z = Mathx.ToEuler(finger.LocalRotation).Z;
        return z > 180f ? z - 360f : z;
    }

    private static List<Enemy> Registered(MeadowRun run)
    {
        using var scope = run.Enter();
        // Returns a copy, so a caller can step the game and still hold the enemies of this moment.
        return [.. run.Controller.Enemies];
    }

    private static void Do(MeadowRun run, Action action)
    {
        using var scope = run.Enter();
        action();
    }
}
