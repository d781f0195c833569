/*
 * Plays the same 90 seconds of game time at 30 and at 144 frames a second and compares the coins
 * earned. Income boots a fresh run for each frame time and Busy gives both the same upgrades. The
 * starting coin count is read only after Busy, so whatever the upgrades do to the purse stays out
 * of the result.
 */
using Coinmill.Content.Levels;
using Coinmill.Engine;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>A long stretch of play earns the same at any frame rate.</summary>
public sealed class FrameRateAndTrackTests
{
    [Fact]
    public void Income_at_thirty_and_at_a_hundred_and_forty_four_frames_a_second_differs_by_under_fifteen_percent()
    {
        var slow = Income(1f / 30f);
        var fast = Income(1f / 144f);
        Assert.True(slow > 1000, $"{slow} coins");
        Assert.True(Math.Abs(slow - fast) / Math.Max(slow, fast) < 0.15, $"{slow} coins at 30 fps, {fast} at 144");
    }

    private static double Income(float frameTime)
    {
        using var run = MeadowRun.Start(frameTime);
        Busy(run, enemyLevels: 11, traps: 3, trapSpeed: 3);
        var start = run.Coins;
        run.Play(90f);
        return run.Coins - start;
    }

    /// <summary>A level some way in: enemy levels bought, traps added and sped up.</summary>
    private static void Busy(MeadowRun run, int enemyLevels, int traps, int trapSpeed)
    {
        using var scope = run.Enter();
        for (var i = 0; i < enemyLevels; i++)
        {
            run.Controller.TryAddLevel();
        }

        // Starts at 1 because a run opens with one trap already active: traps: 3 makes two AddTrap
        // calls.
        for (var i = 1; i < traps; i++)
        {
            run.Traps.AddTrap();
        }

        for (var i = 0; i < trapSpeed; i++)
        {
            run.Traps.AddTrapSpeed();
        }
    }
}
