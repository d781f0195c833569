using Coinmill.Engine;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>The hits a trap lands come from its moving hit zone meeting blobs, so they grow with the trap's speed.</summary>
public sealed class TrapContactTests
{
    [Fact]
    public void The_sliding_saw_hits_a_blob_in_its_way_once_on_every_pass()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var saw = FirstTrap(run);
        var blob = run.SpawnStill(level: 1, saw.Node.Position);
        blob.Life = 1000f;
        var entries = CountEntries(saw, blob);
        run.Play(0.5f);
        var counted = entries();
        const float Seconds = 12f;
        run.Play(Seconds);
        var hits = entries() - counted;

        // The blade crosses the middle of the track twice a cycle.
        var passes = 2f * saw.CurrentSpeed * Seconds;
        Assert.InRange(hits, passes - 1.5f, passes + 1.5f);
        using (run.Enter())
        {
            Assert.Equal(1000f - (2f * entries()), blob.Life, 3);
        }
    }

    [Fact]
    public void A_faster_saw_lands_more_hits_on_the_same_stream_of_blobs()
    {
        var slow = HitsOnTheStream(speedUpgrades: 0);
        var fast = HitsOnTheStream(speedUpgrades: 19);
        Assert.True(fast > 1.5 * slow, $"{slow} hits at the lowest speed, {fast} at the highest");
        Assert.True(slow > 0);
    }

    private static int HitsOnTheStream(int speedUpgrades)
    {
        using var run = MeadowRun.Start();
        var saw = FirstTrap(run);
        var hits = 0;
        using (run.Enter())
        {
            for (var i = 0; i < speedUpgrades; i++)
            {
                run.Traps.AddTrapSpeed();
            }

            // Tough blobs walk through, so every pass of the blade over them counts.
            run.Spawner.OnEnemySpawned += enemy => enemy.Life = 1e6f;
            saw.TrapTrigger.OnTriggerEnteredBy += node => hits += node.GetComponent<Enemy>() is null ? 0 : 1;
        }

        run.Play(40f);
        return hits;
    }

    private static Trap FirstTrap(MeadowRun run)
    {
        using var scope = run.Enter();
        return run.Traps.Traps[0];
    }

    private static Func<int> CountEntries(Trap trap, Enemy blob)
    {
        var count = 0;
        trap.TrapTrigger.OnTriggerEnteredBy += node => count += node == blob.Node ? 1 : 0;
        return () => count;
    }
}
