using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>Hits come from trigger contacts; a death pays once; an enemy gone during its scale-in stays off the track list.</summary>
public sealed class HitAndPayTests
{
    [Fact]
    public void Two_traps_reaching_a_blob_in_one_frame_kill_it_once_and_pay_once()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var at = MeadowRun.Track.PoseAt(1.2f).Position;
        var enemy = run.SpawnStill(level: 1, at);
        run.Play(0.5f);

        Node first, second;
        bool dead;
        using (run.Enter())
        {
            first = Blade(run, at + new Vector3(0f, 0f, 3f));
            second = Blade(run, at + new Vector3(0f, 0f, -3f));
        }

        var coins = run.Coins;
        var wasOnTrack = run.Controller.Enemies.Contains(enemy);
        using (run.Enter())
        {
            // Both blades land on the blob in the same frame.
            first.Position = at;
            second.Position = at;
        }

        run.Game.Step();
        using (run.Enter())
        {
            dead = !enemy.Node.ActiveInHierarchy;
        }

        Assert.True(wasOnTrack);
        Assert.True(dead);
        Assert.Equal(2.0, run.Coins - coins, 6);
        Assert.DoesNotContain(enemy, run.Controller.Enemies);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blob_that_dies_or_escapes_while_it_grows_in_is_never_put_on_the_track_list(bool dies)
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var enemy = run.SpawnStill(level: 1, MeadowRun.Track.PoseAt(1.2f).Position);
        run.Game.Step(3);
        using (run.Enter())
        {
            Assert.True(enemy.Node.LocalScale.X < 0.9f);
            if (dies)
            {
                enemy.Life = 0.5f;
                run.Controller.HitEnemy(enemy);
            }
            else
            {
                run.Controller._enemyDespawner.DespawnEnemy(enemy);
            }

            Assert.False(enemy.Node.ActiveInHierarchy);
        }

        run.Play(1f);
        Assert.Empty(run.Controller.Enemies);

        // Its pooled copy, handed out again, is listed once, after its own scale-in.
        var handedOut = new List<Enemy>();
        while (!handedOut.Contains(enemy))
        {
            handedOut.Add(run.SpawnStill(level: 1, MeadowRun.Track.PoseAt(1.2f).Position));
        }

        run.Play(1f);
        Assert.Equal(handedOut, run.Controller.Enemies);
    }

    /// <summary>A trap's hit zone away from the track, registered with the run.</summary>
    private static Node Blade(MeadowRun run, Vector3 at)
    {
        var node = new Node("TestBlade") { Position = at };
        var volume = node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.5f, 1.5f, 0.4f), Center = new Vector3(0f, 0.6f, 0f) });
        run.Controller.SetTrapTrigger(node.Add(new Trigger { _triger = volume }));
        return node;
    }
}
