/*
 * Follows the gate that doubles enemies: its countdown, the time it keeps while the game is closed
 * or no gate stands, and the rules for twins. Every test starts in the Meadow level and grants
 * time through the offer's AddGateTime, with no ad involved. The timing tests compare the level's
 * gate, the persistent timer panel and the saved seconds left. The twin tests listen to the
 * spawner's event and tell twins from ordinary spawns by position; where exact counts matter, they
 * switch the trigger off and call TriggerEntered themselves.
 */
using System.Numerics;
using Coinmill.Engine;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Flows;

public sealed class GateFlowTests
{
    [Fact]
    public void Bought_gate_time_shows_the_gate_and_its_timer_counts_down_and_goes_on_while_the_game_is_closed()
    {
        using var game = OfferGame.StartInMeadow();
        var timer = game.Persistent<DoubleGateInfoUI>();
        // Panel and gate are checked as hidden first, so that their showing later can only come
        // from the granted time.
        Assert.False(timer._context.ActiveSelf);
        Assert.False(game.InLevel<DoubleGate>()._gateHolder.ActiveSelf);

        game.Do(() => game.Persistent<GateRvOffer>().AddGateTime(600f));
        game.Step();
        Assert.Equal("10:00", timer._timerText.Text);
        Assert.True(timer._context.ActiveSelf);
        game.StepSeconds(1f);
        Assert.Equal("09:59", timer._timerText.Text);
        Assert.True(game.InLevel<DoubleGate>()._gateHolder.ActiveSelf);
        // Together with the second above, about two of the 600 s have been used when the game
        // closes.
        game.StepSeconds(1f);

        // Closed for 200 s: the gate comes back with about 200 s less.
        game.Quit();
        // The clock has to move while the game is closed, hence the separate Quit before
        // QuitAndStartAgain.
        game.Clock.Advance(TimeSpan.FromSeconds(200));
        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);
        // The gate is looked up again, because the restarted level has its own.
        var gate = game.InLevel<DoubleGate>();
        Assert.True(gate.IsActivated);
        // About 598 s were left at closing and 200 passed, which makes 398. Loading and the play
        // since the restart take a few more, so the range ends at 397 and leaves room below.
        Assert.InRange(gate.TimeLeft, 390, 397);

        // Closed for longer than is left: the gate stays off and the saved time is 0.
        game.Quit();
        // At most 397 s were left, so 600 s of absence is sure to use them up.
        game.Clock.Advance(TimeSpan.FromSeconds(600));
        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);
        Assert.False(game.InLevel<DoubleGate>().IsActivated);
        Assert.False(game.Persistent<DoubleGateInfoUI>()._context.ActiveSelf);
        Assert.Equal(0L, game.Resolve<ISaveLoadSystem>().Data.Progress.DoubleGateTimeLeft);
    }

    [Fact]
    public void The_timer_runs_out_and_time_added_while_it_runs_extends_it()
    {
        using var game = OfferGame.StartInMeadow();
        var offer = game.Persistent<GateRvOffer>();
        var timer = game.Persistent<DoubleGateInfoUI>();
        game.Do(() => offer.AddGateTime(3f));
        game.Step();
        Assert.Equal("00:03", timer._timerText.Text);
        // Time must have run before more is added, or the test could not tell extending what is
        // left from extending the first grant.
        game.StepSeconds(1f);
        game.Do(() => offer.AddGateTime(60f));
        game.Step();
        // The saved time left is what remained after the last tick: 1 s, and 60 more.
        Assert.Equal("01:01", timer._timerText.Text);

        // Of 61 s, 60.5 have passed. The label still shows the last begun second, and the gate
        // stays active until that one is over too.
        game.StepSeconds(60.5f);
        Assert.Equal("00:01", timer._timerText.Text);
        Assert.True(game.InLevel<DoubleGate>().IsActivated);
        game.StepSeconds(1f);
        Assert.False(game.InLevel<DoubleGate>().IsActivated);
        // The panel gets a moment longer than the gate to go, so it is checked only after this
        // extra wait.
        game.StepSeconds(0.6f);
        Assert.False(timer._context.ActiveSelf);
    }

    [Fact]
    public void Gate_time_granted_while_no_gate_stands_is_saved_and_the_next_level_starts_with_it()
    {
        using var game = OfferGame.StartInMeadow();
        var progress = game.Resolve<Corvix.Foundation.GameProgressController>();
        // With its gate gone the level has nothing to receive the time, which leaves the save as
        // the only place for it.
        game.Do(() => Node.Destroy(game.InLevel<DoubleGate>().Node));
        game.Step();

        game.Do(() => game.Persistent<GateRvOffer>().AddGateTime(120f));
        // Checked without a step in between: the grant itself must write the save, not a later
        // tick.
        Assert.Equal(120L, game.Resolve<ISaveLoadSystem>().Data.Progress.DoubleGateTimeLeft);
        // Starting the level again brings a new gate, which has to pick up the saved seconds.
        game.Do(progress.ToCurrentLevel);
        game.StepSeconds(3f);

        var gate = game.InLevel<DoubleGate>();
        Assert.True(gate.IsActivated);
        // At least one of the 120 s must have run off during the 3 s of loading and play, and no
        // more than five.
        Assert.InRange(gate.TimeLeft, 115, 119);
    }

    [Fact]
    public void The_gate_doubles_each_enemy_once_and_never_a_twin()
    {
        using var game = OfferGame.StartInMeadow();
        game.Do(() => game.Persistent<GateRvOffer>().AddGateTime(600f));
        game.StepSeconds(1f);
        var gate = game.InLevel<DoubleGate>();
        var spawner = game.InLevel<EnemySpawner>();
        // Ordinary enemies appear on these points and twins beside the enemy they double, so the
        // distance to the nearest point tells the two apart.
        var points = game.Get(() => spawner._spawnPoints.Select(p => p.Position).ToArray());
        var fromLines = 0;
        var twins = new List<Enemy>();
        var entered = new HashSet<Enemy>();
        game.Do(() =>
        {
            spawner.OnEnemySpawned += enemy =>
            {
                if (points.Any(p => Vector3.Distance(p, enemy.Node.Position) < 0.05f))
                {
                    fromLines++;
                }
                else
                {
                    twins.Add(enemy);
                }
            };
            gate._mainTriger.OnTriggerEnteredBy += node =>
            {
                // Nodes without an Enemy component also pass this event and are ignored.
                if (node.GetComponent<Enemy>() is { } enemy)
                {
                    entered.Add(enemy);
                }
            };
        });

        game.StepSeconds(20f);
        Assert.True(twins.Count >= 3, $"{twins.Count} twins of {fromLines} enemies");
        // Each enemy gives at most one twin and twins give none, so twins can never outnumber the
        // enemies from the lines.
        Assert.True(twins.Count <= fromLines, $"{twins.Count} twins of {fromLines} enemies");

        Assert.NotEmpty(entered);

        // With the zone switched off, entries by hand: an enemy gets one twin, and neither it nor the twin another.
        game.Do(gate._mainTriger.DisableTrigger);
        var enemy = game.Get(() => spawner.Node.GetComponentsInChildren<Enemy>().First(e => !GateTwinMark.IsMarked(e) && e.Level > 0));
        // A twin follows its entry with a short delay. This wait lets those already on their way
        // arrive before the count is taken.
        game.StepSeconds(0.2f);
        var count = twins.Count;
        game.Do(() => gate.TriggerEntered(enemy.Node));
        game.StepSeconds(0.2f);
        // The lines go on spawning meanwhile, but those enemies stand on a spawn point and do not
        // enter this list.
        Assert.Equal(count + 1, twins.Count);
        var twin = twins[^1];
        // A twin stands 1 along and 0.8 to the side of its enemy, which is about 1.28 away at full
        // scale. The range allows for scale and for both having moved.
        Assert.InRange(game.Get(() => Vector3.Distance(twin.Node.Position, enemy.Node.Position)), 0.5f, 2f);

        // The twin enters first and then the enemy again. Neither may add to the list, so the
        // count checked below is the same as before.
        game.Do(() => gate.TriggerEntered(twin.Node));
        game.StepSeconds(0.2f);
        game.Do(() => gate.TriggerEntered(enemy.Node));
        game.StepSeconds(0.2f);
        Assert.Equal(count + 1, twins.Count);
    }

    [Fact]
    public void A_gate_that_goes_with_its_level_within_the_moment_before_a_twin_leaves_no_twin_and_no_flash()
    {
        using var game = OfferGame.StartInMeadow();
        game.Do(() => game.Persistent<GateRvOffer>().AddGateTime(600f));
        // Enemies need time to appear, as First below throws when there is none to double.
        game.StepSeconds(2f);
        var gate = game.InLevel<DoubleGate>();
        var spawner = game.InLevel<EnemySpawner>();
        var points = game.Get(() => spawner._spawnPoints.Select(p => p.Position).ToArray());
        var twins = 0;
        var enemy = game.Get(() => spawner.Node.GetComponentsInChildren<Enemy>().First(e => !GateTwinMark.IsMarked(e) && e.Level > 0));
        game.Do(() =>
        {
            // Adds nothing for a spawn on a spawn point and one for a spawn anywhere else.
            spawner.OnEnemySpawned += spawned => twins += points.Any(p => Vector3.Distance(p, spawned.Node.Position) < 0.05f) ? 0 : 1;
            // Entry and destruction happen in one go with no step between them, so the gate is
            // gone before the twin is due.
            gate._mainTriger.DisableTrigger();
            gate.TriggerEntered(enemy.Node);
            Node.Destroy(gate.Node);
        });

        // Longer than the 0.2 s in which the other tests see a twin arrive, so one that was still
        // coming would be counted.
        game.StepSeconds(0.5f);
        Assert.Equal(0, twins);
        Assert.True(game.Get(() => gate.IsDestroyed));
    }
    [Fact]
    public void Entries_a_moment_apart_give_one_twin_the_diamond_gets_none_and_twins_come_on_either_side()
    {
        using var game = OfferGame.StartInMeadow();
        game.Do(() => game.Persistent<GateRvOffer>().AddGateTime(600f));
        game.StepSeconds(1f);
        var gate = game.InLevel<DoubleGate>();
        var spawner = game.InLevel<EnemySpawner>();
        var controller = game.InLevel<EnemyController>();

        // Where each twin is put, in the frame of the blob it doubles, read before the run sets it on its way.
        var twins = new List<Vector3>();
        // The handler below records spawns only while this is set. It must be null whenever Make
        // runs, or the blob made there would be recorded as a twin.
        Enemy? doubled = null;
        game.Do(() =>
        {
            gate._mainTriger.DisableTrigger();
            foreach (var line in spawner.CurrentSpawnList)
            {
                line.CurrentSpawnDelay = 1000f;
            }
        });

        // The lines go quiet once their current wait is out, so from then on every spawn is a twin or one made here.
        game.StepSeconds(1f);
        game.Do(() =>
        {
            // Handlers run in the order they were added. Taking InitEnemy off and adding it again
            // after the recorder lets the recorder read the position before InitEnemy has touched
            // the enemy.
            spawner.OnEnemySpawned -= controller.InitEnemy;
            spawner.OnEnemySpawned += enemy =>
            {
                if (doubled is not null)
                {
                    // The inverse turns a world position into the doubled blob's own frame, so the
                    // expected offset is the same whichever way that blob faces.
                    Matrix4x4.Invert(doubled.Node.LocalToWorld, out var toLocal);
                    twins.Add(Vector3.Transform(enemy.Node.Position, toLocal));
                }
            };
            spawner.OnEnemySpawned += controller.InitEnemy;
        });

        // Blobs made one at a time before the gate, grown in so the twin's offset is at full scale, standing still.
        Enemy Make(Enemy template, float turn) => game.Get(() =>
        {
            // Catch is attached only around the one SpawnEnemy call, which has to raise the event
            // before it returns; otherwise nothing is caught and the next use of the variable
            // fails.
            Enemy? made = null;
            void Catch(Enemy enemy) => made = enemy;
            spawner.OnEnemySpawned += Catch;
            spawner.SpawnEnemy(template, gameplay.Run.MeadowRun.Track.PoseAt(0.5f).Position, Mathx.Euler(0f, turn, 0f));
            spawner.OnEnemySpawned -= Catch;
            made!.Agent.IsStopped = true;
            return made;
        });

        var tier = game.Get(() => spawner.SpawnInfoByEnemyLevel[1].Enemy);
        var first = Make(tier, 0f);
        var second = Make(tier, 0f);
        game.StepSeconds(0.5f);
        game.Do(() =>
        {
            // Two different blobs enter in the same moment, so a single twin shows that the gate
            // itself pauses between entries, apart from its rule of one twin per enemy.
            doubled = first;
            gate.TriggerEntered(first.Node);
            gate.TriggerEntered(second.Node);
        });
        game.StepSeconds(0.2f);
        Assert.Single(twins);

        doubled = null;
        var diamond = Make(game.Get(() => spawner._diamondEnemyPrefab!), 0f);
        game.StepSeconds(0.5f);
        doubled = diamond;
        game.Do(() => gate.TriggerEntered(diamond.Node));
        game.StepSeconds(0.2f);
        // The list is never cleared, so the one entry is still the twin from the pair above.
        Assert.Single(twins);

        var sides = new List<float>();
        // Ten blobs are turned in steps of 36 degrees, from 0 to 324, to show that the offset
        // follows the blob and not the world.
        for (var i = 0; i < 10; i++)
        {
            doubled = null;
            var enemy = Make(tier, i * 36f);
            game.StepSeconds(0.5f);
            doubled = enemy;
            game.Do(() => gate.TriggerEntered(enemy.Node));
            game.StepSeconds(0.2f);
            // One twin from the pair plus one for each round so far: 2 after the first round, 11
            // after the last.
            Assert.Equal(i + 2, twins.Count);
            var local = twins[^1];
            Assert.Equal(1f, local.Z, 0.01f);
            Assert.Equal(0.8f, MathF.Abs(local.X), 0.01f);
            sides.Add(MathF.Sign(local.X));
        }

        // The sign of X is the side. Both signs must turn up among the ten twins.
        Assert.Contains(1f, sides);
        Assert.Contains(-1f, sides);
    }
}
