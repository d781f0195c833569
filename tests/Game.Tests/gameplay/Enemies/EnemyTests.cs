/*
 * Checks single enemies, from the walk pace of a bare Enemy to hits, rewards, splats and pooling
 * in a running meadow. The meadow tests stop the spawner first, so that no other blob adds coins,
 * then place still blobs on the track and hit them through the run's controller. Game objects are
 * touched inside run.Enter(), while frames are played outside it. Rewards are measured as the
 * difference in coins from a reading taken before the hit.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Game.Tests.gameplay.Run;
using Coinmill.Game.Tests.Helpers;

namespace Coinmill.Game.Tests.gameplay.Enemies;

/// <summary>One enemy: its walk pace for a speed, the feedback of a hit, and what its death pays.</summary>
public sealed class EnemyTests
{
    /// <summary>
    /// Within the range the pace is 1 + (speed - min) / (max - min): speed 3 between 2 and 4 gives
    /// 1.5. Beyond the maximum it climbs more slowly, as 6 gives 2.5 where the same line would give
    /// 3. Below the minimum it stays at 1, and so does the last case, whose range has no width.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 3f, 1.5f)]
    [InlineData(2f, 4f, 4f, 2f)]
    [InlineData(2f, 4f, 6f, 2.5f)]
    [InlineData(2f, 4f, 1f, 1f)]
    [InlineData(3f, 3f, 2.5f, 1f)]
    public void The_walk_pace_runs_from_one_at_the_slowest_to_two_at_the_fastest_and_on_beyond(float min, float max, float speed, float pace)
    {
        using var run = new HandSteppedRun();
        var node = new Node("Blob");
        var body = new Node("Body", node);
        var enemy = node.Add(new Enemy
        {
            _visual = body,
            _agent = node.Add(new NavAgent()),
            _animator = node.Add(new EnemyAnimator { _body = body }),
            _materialsHelper = node.Add(new MaterialsHelper { _flickAnim = new AnimationSet { Duration = 0.2f } }),
        });
        enemy.SetSpeed(speed, min, max);
        Assert.Equal(pace, enemy._animator.GetFloat("MoveSpeed"), 4);
        Assert.Equal(speed, enemy.Agent.Speed);
    }

    [Fact]
    public void A_hit_that_leaves_life_punches_and_flashes_the_blob_and_the_lethal_one_pays_instead()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var blob = run.SpawnStill(level: 2, MeadowRun.Track.PoseAt(1.2f).Position);
        run.Play(0.5f);
        var coins = run.Coins;
        using (run.Enter())
        {
            run.Controller.HitEnemy(blob);
            // A level 2 blob starts with 4 life and a hit takes 2, so the next hit kills it.
            Assert.Equal(2f, blob.Life);
            Assert.True(blob._materialsHelper.IsPlaying);
        }

        // The punch and the flash are animated, so a few frames must pass before the scale and the
        // colour differ.
        run.Game.Step(3);
        using (run.Enter())
        {
            Assert.NotEqual(Vector3.One, blob.Visual.LocalScale);
            var body = blob._materialsHelper._flickRenderers[0];
            Assert.True(body.PropertyBlock.GetColor(MaterialsHelper.FLICK_COLOR_VAR).R > blob._materialsHelper.MainColor.R);
            run.Controller.HitEnemy(blob);
            Assert.False(blob.Node.ActiveInHierarchy);
        }

        Assert.Equal(12.0, run.Coins - coins, 6);
    }

    /// <summary>
    /// A level 1 blob pays 2 coins: times 1 is 2 and times 2 is 4. After LevelEnd it still dies but
    /// pays nothing, even with the multiplier at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2.0)]
    [InlineData(false, 2, 4.0)]
    [InlineData(true, 2, 0.0)]
    public void A_death_pays_the_reward_times_the_coin_multiplier_until_the_player_moves_on(bool levelEnded, int coinMultiply, double paid)
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var blob = run.SpawnStill(level: 1, MeadowRun.Track.PoseAt(1.2f).Position);
        var coins = run.Coins;
        using (run.Enter())
        {
            run.Resources.SetMultiply(coinMultiply);
            if (levelEnded)
            {
                run.Controller.LevelEnd();
            }

            run.Controller.HitEnemy(blob);
            Assert.False(blob.Node.ActiveInHierarchy);
        }

        Assert.Equal(paid, run.Coins - coins, 6);
    }

    [Fact]
    public void The_income_stat_multiplies_what_a_blob_pays()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        using (run.Enter())
        {
            ApplicationScope.Container.Resolve<GlobalStatsController>().IncreaseStat(GlobalStat.Income);
        }

        var blob = run.SpawnStill(level: 1, MeadowRun.Track.PoseAt(1.2f).Position);
        var coins = run.Coins;
        using (run.Enter())
        {
            run.Controller.HitEnemy(blob);
        }

        Assert.Equal(3f, run.Controller.RewardMultiply);
        // One Income step raises the multiplier to 3, which turns the base reward of 2 into 6.
        Assert.Equal(6.0, run.Coins - coins, 6);
    }
    [Fact]
    public void A_diamond_blob_pays_its_gems_when_they_land_and_no_stat_or_coin_boost_applies()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        using (run.Enter())
        {
            // Both boosts are in force before the kill, so a reward that used either would show in
            // the gem or coin totals below.
            ApplicationScope.Container.Resolve<GlobalStatsController>().IncreaseStat(GlobalStat.Income);
            run.Resources.SetMultiply(2);
        }

        var diamond = run.SpawnStill(run.Spawner._diamondEnemyPrefab!, MeadowRun.Track.PoseAt(1.2f).Position);
        run.Play(0.5f);
        var coins = run.Coins;
        double gems;
        using (run.Enter())
        {
            gems = (double)run.Resources.Gems;
            // Hits until the blob is gone, so the test does not depend on how much life a diamond
            // blob has.
            while (diamond.Node.ActiveInHierarchy)
            {
                run.Controller.HitEnemy(diamond);
            }

            // Dying alone adds no gems; they are counted only after the 4 s played below.
            Assert.Equal(gems, (double)run.Resources.Gems);
            Assert.Equal(0f, run.Controller._infoController!.CurrentSpawned);
        }

        run.Play(4f);
        using (run.Enter())
        {
            // The difference is taken in the number type of the gems, so it can be compared
            // directly with the blob's plain reward.
            Assert.Equal(diamond.Reward, run.Resources.Gems - new LargeNumbers.AlphabeticNotation(gems));
        }

        Assert.Equal(coins, run.Coins, 6);
    }

    [Fact]
    public void Blobs_dying_within_a_hundredth_of_a_second_all_pay_but_only_the_first_leaves_a_splat()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var at = MeadowRun.Track.PoseAt(1.2f).Position;
        var first = run.SpawnStill(level: 1, at);
        var second = run.SpawnStill(level: 1, at);
        var third = run.SpawnStill(level: 1, at);
        run.Play(0.5f);
        var coins = run.Coins;
        // Counts the splats now under the controller's node. It enters the run itself, so it is
        // called outside the other scopes.
        int Splats()
        {
            using var scope = run.Enter();
            return run.Controller.Node.GetComponentsInChildren<BloodFx>().Count();
        }

        using (run.Enter())
        {
            // Both die with no frame between them: each pays 2 coins, 4 together, but they share
            // one splat.
            run.Controller.HitEnemy(first);
            run.Controller.HitEnemy(second);
        }

        Assert.Equal(1, Splats());
        Assert.Equal(4.0, run.Coins - coins, 6);
        // Two frames take the third death out of that short window, so it adds a second splat and
        // brings the coins to 6.
        run.Game.Step(2);
        using (run.Enter())
        {
            run.Controller.HitEnemy(third);
        }

        Assert.Equal(2, Splats());
        Assert.Equal(6.0, run.Coins - coins, 6);
    }
    [Fact]
    public void A_blob_killed_while_it_flashes_flashes_again_when_its_pooled_copy_comes_back_and_is_hit()
    {
        using var run = MeadowRun.Start();
        run.StopSpawning();
        var at = MeadowRun.Track.PoseAt(1.2f).Position;
        var blob = run.SpawnStill(level: 2, at);
        run.Play(0.5f);
        using (run.Enter())
        {
            run.Controller.HitEnemy(blob);
            Assert.True(blob._materialsHelper.IsPlaying);
            // The kill lands while the flash of the first hit is still running, which is the state
            // that must not be carried into the pool.
            run.Controller.HitEnemy(blob);
            Assert.False(blob.Node.ActiveInHierarchy);
            Assert.False(blob._materialsHelper.IsPlaying);
        }

        var again = run.SpawnStill(level: 2, at);
        // The pool may hand out other copies first, so up to ten more blobs are spawned until the
        // killed one returns. Assert.Same fails the test if it never does.
        for (var i = 0; i < 10 && again != blob; i++)
        {
            again = run.SpawnStill(level: 2, at);
        }

        Assert.Same(blob, again);
        run.Play(0.5f);
        using (run.Enter())
        {
            var body = blob._materialsHelper._flickRenderers[0];
            // Back from the pool, the blob must have its main colour and its full 4 life again,
            // with nothing left of the earlier flash.
            Assert.Equal(blob._materialsHelper.MainColor, body.PropertyBlock.GetColor(MaterialsHelper.FLICK_COLOR_VAR));
            Assert.Equal(4f, blob.Life);
            run.Controller.HitEnemy(blob);
            Assert.True(blob._materialsHelper.IsPlaying);
        }

        run.Game.Step(3);
        using (run.Enter())
        {
            var body = blob._materialsHelper._flickRenderers[0];
            // IsPlaying alone would not prove a visible flash, so the red channel is also compared
            // with the main colour after three frames.
            Assert.True(body.PropertyBlock.GetColor(MaterialsHelper.FLICK_COLOR_VAR).R > blob._materialsHelper.MainColor.R);
        }
    }
}
