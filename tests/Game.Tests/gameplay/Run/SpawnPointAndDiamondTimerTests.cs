/*
 * Checks where blobs start at given spawner levels and when diamond blobs come. The first test
 * stops spawning and asks the spawner directly for its next points. The second plays the real
 * game, moves on to progress level 2, and after each frame reads both the diamond routine's log
 * lines and the active enemies. The log lines give the spawn times, while the enemies show that a
 * diamond blob really appeared.
 */
using Coinmill.Content;
using Coinmill.Tests.Support;
using Corvix.Foundation;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>Where new blobs start as the spawner level rises, and when the diamond blob comes.</summary>
public sealed class SpawnPointAndDiamondTimerTests
{
    [Fact]
    public void Two_spawn_points_take_turns_only_from_spawner_level_thirteen_to_twenty_two()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        using var scope = run.Enter();
        var spawner = run.Spawner;
        int[] Next(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => Array.IndexOf(spawner._spawnPoints, spawner.GetCurrentSpawnPoint()))];

        foreach (var (level, alternates) in new[] { (12, false), (13, true), (22, true), (23, false), (40, false) })
        {
            // LevelSet takes a step, not a target: from 13 to 22 it is given 9.
            spawner.LevelSet(level - spawner.CurrentLevel);
            Assert.Equal(level, spawner.CurrentLevel);
            var points = Next(6);
            if (alternates)
            {
                // The turn may begin at either point, so 1, 0, 1, 0, 1, 0 passes as well; only the
                // pair of points and the strict alternation are fixed.
                Assert.Equal([0, 1], points.Distinct().Order());
                Assert.All(points.Zip(points.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            }
            else
            {
                Assert.All(points, point => Assert.Equal(0, point));
            }
        }
    }

    [Fact]
    public void The_first_level_has_no_diamond_blob_and_from_the_second_one_comes_every_thirty_seconds()
    {
        using var game = GameDriver.Start();
        game.PlayUntil(() => Spawner(game) is { IsSpawnActive: true }, maxSeconds: 5f);
        game.StepSeconds(31f);
        Assert.DoesNotContain(game.LogLines, line => line.Text.StartsWith("SpawnDiamondRoutine", StringComparison.Ordinal));

        using (game.Runtime.Enter())
        {
            ApplicationScope.Container.Resolve<GameProgressController>().ToLevel(2);
        }

        // The scene's name must change too, or the meadow's spawner, still active, could end the
        // wait before the next level is there.
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name != "Meadow" && Spawner(game) is { IsSpawnActive: true }, maxSeconds: 10f);
        var started = game.Runtime.Clock.Time;
        Assert.Contains(game.LogLines, line => line.Text == "SpawnDiamondRoutine___ Start");
        var spawns = new List<double>();
        var seen = new HashSet<Enemy>();
        var spawnLines = 0;
        // 61.5 seconds take in the spawns at 30 and 60 with room for their tolerance, and end long
        // before one at 90.
        while (game.Runtime.Clock.Time - started < 61.5)
        {
            game.Step();
            // Counts the whole log each frame; a rise in the total marks a spawn in the frame just
            // stepped.
            var logged = game.LogLines.Count(line => line.Text == "SpawnDiamondRoutine __ Spawn");
            if (logged > spawnLines)
            {
                spawnLines = logged;
                spawns.Add(game.Runtime.Clock.Time - started);
            }

            using var scope = game.Runtime.Enter();
            foreach (var enemy in Spawner(game)!.Node.GetComponentsInChildren<Enemy>())
            {
                if (enemy.IsDiamondEnemy)
                {
                    seen.Add(enemy);
                }
            }
        }

        Assert.Equal(2, spawns.Count);
        Assert.Equal(30.0, spawns[0], 0.1);
        Assert.Equal(60.0, spawns[1], 0.1);
        Assert.NotEmpty(seen);
    }

    private static EnemySpawner? Spawner(GameDriver game) =>
        game.Runtime.Scenes.ActiveScene.Roots.Select(root => root.GetComponentInChildren<EnemySpawner>()).FirstOrDefault(spawner => spawner is not null);
}
