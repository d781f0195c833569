using Coinmill.Content.Levels;
using Coinmill.Engine;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>Long stretches of play: the same income at any frame rate, and every blob on the track until it leaves.</summary>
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

    [Fact]
    public void In_a_long_busy_run_no_blob_leaves_the_track_or_stays_on_it()
    {
        using var run = MeadowRun.Start();
        Busy(run, enemyLevels: 24, traps: 6, trapSpeed: 6);
        var half = Meadow.Layout.Width / 2f;
        var bornAt = new Dictionary<Enemy, double>();
        var longest = 0.0;
        var worst = 0f;
        var seen = 0;
        var where = "";
        var stuck = "";
        using (run.Enter())
        {
            foreach (var enemy in run.ActiveEnemies())
            {
                bornAt[enemy] = run.Game.Runtime.Clock.Time;
            }

            run.Spawner.OnEnemySpawned += enemy => bornAt[enemy] = run.Game.Runtime.Clock.Time;
        }

        for (var frame = 0; frame < 200 * 60; frame++)
        {
            run.Game.Step();
            if (frame % 6 != 0)
            {
                continue;
            }

            using var scope = run.Enter();
            var now = run.Game.Runtime.Clock.Time;
            foreach (var enemy in run.Controller.Enemies)
            {
                seen++;
                var edge = MeadowRun.Track.DistanceFromCentre(enemy.Node.Position) + enemy.Agent.Radius;
                if (edge > worst)
                {
                    worst = edge;
                    where = $"{enemy.Node.Name} at {enemy.Node.Position} level {enemy.Level} radius {enemy.Agent.Radius} t {now:0.0}";
                }
                var age = now - bornAt.GetValueOrDefault(enemy);
                if (age > longest)
                {
                    longest = age;
                    stuck = $"{enemy.Node.Name} at {enemy.Node.Position}, {enemy.Agent.RemainingDistance:0.0} units to go, stopped {enemy.Agent.IsStopped}, velocity {enemy.Agent.Velocity}";
                }
            }
        }

        Assert.True(seen > 1000, $"{seen} sightings");
        Assert.True(worst <= half, $"a blob's side came {worst:0.00} units from the middle of a track {half} units across each way: {where}");
        Assert.True(longest < 45.0, $"a blob stayed {longest:0.0} s: {stuck}");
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
