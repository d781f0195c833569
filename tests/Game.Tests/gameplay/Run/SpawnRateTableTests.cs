/*
 * Takes one run's spawner up through a table of levels, comparing the enemy cap and each active
 * line's delay at the listed ones, and separately times the first blob of a fresh run. The spawner
 * is not reset between rows, so the rows must stand in rising order of level, and each result
 * builds on the upgrades bought before it.
 */
namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>The spawn lines level by level, from a new level's start: the worked table of the spawn-rate model.</summary>
public sealed class SpawnRateTableTests
{
    /// <summary>Spawner level, the cap in force, and each active line as (template level, delay in seconds).</summary>
    private static readonly (int Level, float Cap, (int Line, float Delay)[] Lines)[] Table =
    [
        (1, 2.35f, [(1, 0.72f)]),
        (2, 2.70f, [(1, 0.432f)]),
        (3, 3.05f, [(1, 0.2592f)]),
        (4, 3.40f, [(1, 0.1555f)]),
        (5, 3.75f, [(1, 0.15f)]),
        (9, 5.15f, [(1, 0.15f)]),
        (10, 5.50f, [(1, 0.216f), (2, 2f)]),
        (11, 5.85f, [(1, 0.216f), (2, 1.2f)]),
        (13, 6.55f, [(1, 0.2592f), (2, 0.432f)]),
        (15, 7.25f, [(1, 1.438f), (2, 0.1555f)]),
        (20, 9.00f, [(1, 0.5768f), (2, 0.15f), (3, 2f)]),
        (24, 10.40f, [(2, 0.15f), (3, 0.2592f)]),
        (30, 12.50f, [(2, 0.18f), (3, 0.15f)]),
        (40, 16.00f, [(2, 0.15f), (3, 0.15f), (4, 2f)]),
        (50, 19.50f, [(2, 0.18f), (3, 0.15f), (4, 0.15f), (5, 2f)]),
        (56, 20.00f, [(3, 0.15f), (4, 0.15f), (5, 0.15f)]),
    ];

    [Fact]
    public void Every_enemies_upgrade_steps_the_lines_as_the_table_says()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var spawner = run.Spawner;
        foreach (var (level, cap, lines) in Table)
        {
            // Buys the levels one by one, including those the table skips, such as 6 to 8. If
            // TryAddLevel stopped raising CurrentLevel, this loop would not end.
            while (spawner.CurrentLevel < level)
            {
                run.Controller.TryAddLevel();
            }

            // The caps fit 2 + 0.35 × level, held at 20: level 50 gives 19.5, while level 56 would
            // give 21.6 and is listed as 20.
            Assert.Equal(cap, spawner.GetCurrentMaxEnemy(), 0.001f);
            var active = spawner.CurrentSpawnList.Select(line => (line.Level, line.CurrentSpawnDelay)).ToArray();
            Assert.True(lines.Length == active.Length, $"level {level}: lines {string.Join(", ", active)}");
            for (var i = 0; i < lines.Length; i++)
            {
                Assert.Equal(lines[i].Line, active[i].Level);
                // The table rounds its delays to four places, hence the margin: 0.1555 at level 4
                // is 0.72 × 0.6 × 0.6 × 0.6 = 0.15552.
                Assert.True(MathF.Abs(lines[i].Delay - active[i].CurrentSpawnDelay) < 0.0006f, $"level {level}, line {lines[i].Line}: {active[i].CurrentSpawnDelay}");
            }
        }
    }

    [Fact]
    public void A_new_level_spawns_its_first_blob_at_the_first_point_two_seconds_after_the_run_starts()
    {
        using var run = MeadowRun.Start();
        // Start returns once the spawner is active, so the clock read here marks the run's start.
        var started = run.Game.Runtime.Clock.Time;
        run.Game.PlayUntil(() => run.ActiveEnemies().Count > 0, maxSeconds: 3f);
        using var scope = run.Enter();
        Assert.Equal(2.0, run.Game.Runtime.Clock.Time - started, 0.05);
        var enemy = run.ActiveEnemies().Single();
        Assert.Equal(run.Spawner._spawnPoints[0].Position.X, enemy.Node.Position.X, 0.3f);
    }
}
