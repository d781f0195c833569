/*
 * Plays one continuous session through GameDriver, in which every step starts from the state the
 * step before it left behind. The main test goes from first coins through taps, upgrades, the
 * stage goal, the gem reward and a stat to a restart, then compares the restarted game with values
 * noted just before quitting. Presses and time steps go straight to the driver, while most values
 * are read through Get, which enters the runtime for the length of one read. PlayBuying lets time
 * pass, with or without spending coins, and DismissPopUps clears the way before presses that a
 * panel could cover.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.Input;
using Corvix.UI;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

/// <summary>
/// A first session played with the mouse alone, from a fresh data folder to a restart: every step is a press
/// on something the player can see, and every check is something the player would see change.
/// </summary>
public sealed class FirstSessionStoryTests
{
    [Fact]
    public void A_player_earns_taps_buys_every_upgrade_finishes_the_stage_claims_the_gems_buys_a_stat_and_finds_it_all_after_a_restart()
    {
        using var game = GameDriver.Start(seed: 11);

        // The paid breaks are a story of their own: their interstitials would hold the game until closed.
        ((HouseAdSdk)PelmoraAds.Sdk).Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NoFill;
        // The pattern is false while Controller returns null, so this wait also covers the time
        // before the level's scene is there.
        game.PlayUntil(() => Controller(game) is { EnemySpawner.IsSpawnActive: true }, maxSeconds: 5f);

        // Enemies walk into the first trap, die and pay.
        var startCoins = Get(game, () => (double)Resources().Coins);
        game.PlayUntil(() => (double)Resources().Coins > startCoins, maxSeconds: 10f);

        // The taps come before any purchase. Each helper reads its own baseline just before it
        // acts, so earlier changes do not disturb its comparison.
        TapsSpeedTheRunUp(game);
        BuysEachUpgradeAndSeesTheTrackChange(game);

        // Keep buying the cheapest card until the goal is reached.
        var levelUI = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!);
        // No card is excluded here, so PlayBuying spends coins as they come. The goal is
        // recognised by the progress bar's own label.
        PlayBuying(game, () => levelUI._levelProgresBar._text.Text == "DONE", maxSeconds: 600f);
        game.PlayUntil(() => levelUI._nextLevelButton.Node.ActiveInHierarchy, maxSeconds: 2f);
        game.StepSeconds(0.5f);
        DismissPopUps(game);
        game.Press(levelUI._nextLevelButton);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Canyon" && levelUI.levelText.Text == "Stage 2", maxSeconds: 10f);

        // The reward for stage 1 waits on the new stage; claiming it pays its gems once.
        var reward = Get(game, () => ApplicationScope.Container.Resolve<LevelRewardPanel>());
        // CanPress asks more than being active: the wait ends only when a press on the claim
        // button would be accepted.
        game.PlayUntil(() => game.CanPress(reward._mainButton.Node), maxSeconds: 5f);
        var gemsBefore = Get(game, () => (double)Resources().Gems);
        // Balance and reward are both read before the press, so their sum is fixed before the
        // claim can change either.
        var gemReward = Get(game, () => (double)reward.CurrentGemReward);
        Assert.True(gemReward > 0, "the stage's reward pays no gems");
        game.Press(reward._mainButton);
        game.StepSeconds(1.5f);
        Assert.Equal(gemsBefore + gemReward, Get(game, () => (double)Resources().Gems), 6);
        // The balance shows that the reward was paid, and a button that can no longer be pressed
        // shows that it cannot be claimed a second time.
        Assert.False(game.CanPress(reward._mainButton.Node));

        // A stat from the gem panel, opened from its heads-up button.
        var (stat, statLevel) = BuysAStat(game);

        // Quit and start again: everything stands as it was.
        var saved = Get(game, () => (Gems: (double)Resources().Gems, Coins: (double)Resources().Coins));
        // The balances were read as the last thing before this call, because coins keep coming in
        // while the game runs.
        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Canyon" && Controller(game) is { EnemySpawner.IsSpawnActive: true }, maxSeconds: 10f);
        game.StepSeconds(1.5f);
        // The scope stays open to the end of the test, so the checks below resolve services
        // directly instead of through Get. It is declared after the game and is therefore disposed
        // before it.
        using var scope = game.Runtime.Enter();
        var again = ApplicationScope.Container.Resolve<MenuUI>().LevelUI!;
        Assert.Equal("Stage 2", again.levelText.Text);
        Assert.Equal(2, ApplicationScope.Container.Resolve<GameProgressController>().CurrentLevel);
        Assert.Equal(saved.Gems, (double)Resources().Gems, 6);
        // Enemies pay again during the play after the restart, so coins may have grown. With 500
        // saved, anything from 500 to 700 passes, and the small margin below only absorbs
        // rounding.
        Assert.InRange((double)Resources().Coins, saved.Coins - 1e-6, saved.Coins + 200d);
        Assert.Equal(statLevel, ApplicationScope.Container.Resolve<GlobalStatsController>().GetStatLevel(stat));
        Assert.False(ApplicationScope.Container.Resolve<LevelRewardPanel>()._context.ActiveInHierarchy, "the claimed reward is offered again");
    }

    private static void TapsSpeedTheRunUp(GameDriver game)
    {
        var controller = Controller(game)!;
        // The tap surface is looked up among the persistent roots, not in the level's scene. Roots
        // without one give null and are skipped, and First throws if none has it.
        var surface = Get(game, () => game.Runtime.Scenes.Persistent.Roots.Select(root => root.GetComponentInChildren<InputSystem>()).First(found => found is not null)!);
        var gauge = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.SpeedUpInfoUI!);
        // All three resting values must be taken before the first tap, since the checks below are
        // relative to them. EnemySpeed needs at least one enemy on the track.
        var (restAngle, baseSpeed, trapSpeed) = Get(game, () => (Needle(gauge), EnemySpeed(controller), FirstTrap(controller).CurrentSpeed));

        for (var i = 0; i < 6; i++)
        {
            game.Press(surface.Node);
        }

        // A short wait gives the needle and the speeds time to move, yet ends before the speed-up
        // runs out.
        game.StepSeconds(0.3f);
        using (game.Runtime.Enter())
        {
            Assert.True(controller.IsSpeedUp);
            Assert.True(controller._animeWindFx!.IsPlaying, "no wind blows");
            // Speeding up lowers the angle. A needle resting at 90 degrees would have to stand
            // below 30 to pass.
            Assert.True(Needle(gauge) < restAngle - 60f, $"the gauge's needle stands at {Needle(gauge):0} degrees, at rest {restAngle:0}");
            Assert.True(FirstTrap(controller).CurrentSpeed > trapSpeed * 1.04f, "the traps kept their pace");
            // Blobs must gain more than a fifth and traps more than a twenty-fifth: at rest 2.00,
            // the blobs have to walk faster than 2.40.
            Assert.True(EnemySpeed(controller) > baseSpeed * 1.2f, $"the blobs walk at {EnemySpeed(controller):0.00}, at rest {baseSpeed:0.00}");
        }

        // Two seconds without a tap let the speed-up end, after which speed and needle must be
        // back at their resting values, not merely lower.
        game.StepSeconds(2f);
        using (game.Runtime.Enter())
        {
            Assert.False(controller.IsSpeedUp);
            Assert.Equal(baseSpeed, EnemySpeed(controller), 3);
            Assert.Equal(restAngle, Needle(gauge), 1);
        }
    }

    private static void BuysEachUpgradeAndSeesTheTrackChange(GameDriver game)
    {
        var controller = Controller(game)!;
        var cards = Get(game, () => ApplicationScope.Container.Resolve<UpgradeButtonsController>());
        var traps = Get(game, () => controller.Node.Root.GetComponentInChildren<TrapManager>()!);

        var spawnRate = Get(game, () => controller.EnemySpawner.TotalEnemyPerSecond);
        BuyWhenAffordable(game, cards.EnemiesUpdateButton);
        Assert.True(Get(game, () => controller.EnemySpawner.TotalEnemyPerSecond) > spawnRate, "more enemies were bought, as many come");

        // The baseline is the manager's own count, but the check after the purchase counts trap
        // nodes active in the scene, so a trap that is only booked and not shown would fail.
        var activeTraps = Get(game, () => traps.ActiveTrapCount);
        BuyWhenAffordable(game, cards.AddTrapButton);
        game.StepSeconds(0.5f);
        Assert.Equal(activeTraps + 1, Get(game, () => traps.Traps.Count(trap => trap.Node.ActiveInHierarchy)));

        // The baseline is read after the trap purchase, so that the speed card alone accounts for
        // the difference.
        var speed = Get(game, () => FirstTrap(controller).CurrentSpeed);
        BuyWhenAffordable(game, cards.AddTrapSpeed);
        Assert.True(Get(game, () => FirstTrap(controller).CurrentSpeed) > speed, "the traps kept their pace after the speed card");
    }

    private static (GlobalStat Stat, int Level) BuysAStat(GameDriver game)
    {
        var panel = Get(game, () => ApplicationScope.Container.Resolve<MainUpgradePanel>());
        var opener = Get(game, () => game.Runtime.Scenes.Persistent.Roots.Select(root => root.GetComponentInChildren<MainUpgradesUIButton>()).First(found => found is not null)!);
        DismissPopUps(game);
        game.Press(opener._mainButton);
        game.StepSeconds(0.6f);
        // There is no waiting here: First throws unless some row can already be bought. Prices are
        // paid in gems, which is why the story claims the stage reward first.
        var row = Get(game, () => panel.Sellectors.First(sellector => sellector.IsInteractable));
        var stats = Get(game, () => ApplicationScope.Container.Resolve<GlobalStatsController>());
        // Level, gems and price are read together before the press, because the purchase changes
        // the first two. With 30 gems and a price of 10, exactly 20 must remain.
        var (level, gems, price) = Get(game, () => (stats.GetStatLevel(row._statType), (double)Resources().Gems, (double)row.Price));
        game.Press(row._buyButton);
        game.StepSeconds(0.5f);
        Assert.Equal(level + 1, Get(game, () => stats.GetStatLevel(row._statType)));
        Assert.Equal(gems - price, Get(game, () => (double)Resources().Gems), 6);
        return (row._statType, level + 1);
    }

    private static void BuyWhenAffordable(GameDriver game, UpgradeButton card)
    {
        var level = Get(game, () => card.Level);
        // Passing the card as the exception turns off buying altogether, so coins pile up until
        // the card becomes active.
        PlayBuying(game, () => card.IsActive, maxSeconds: 240f, except: card);
        DismissPopUps(game);
        game.Press(card._mainButton);
        game.Step();
        Assert.Equal(level + 1, Get(game, () => card.Level));
    }

    /// <summary>Plays on, pressing the cheapest affordable card now and then, until the condition holds.</summary>
    private static void PlayBuying(GameDriver game, Func<bool> done, float maxSeconds, UpgradeButton? except = null)
    {
        var cards = Get(game, () => ApplicationScope.Container.Resolve<UpgradeButtonsController>());
        // Only the half-second steps count towards the limit. Time spent closing pop-ups before a
        // purchase comes on top of it.
        for (var waited = 0f; waited < maxSeconds; waited += 0.5f)
        {
            // The condition is tested before anything is bought, so one that already holds returns
            // at once without spending coins.
            if (Get(game, done))
            {
                return;
            }

            // The exception is only tested for null and never compared with a card: any card given
            // here means no purchases at all.
            if (except is null)
            {
                // Cards with equal prices keep the order of this array, as OrderBy is stable. The
                // result is null when no card is active, and then only time passes.
                var cheapest = Get(game, () => new[] { cards.EnemiesUpdateButton, cards.AddTrapButton, cards.AddTrapSpeed }
                    .Where(card => card.IsActive).OrderBy(card => (double)card.CurrentPrice).FirstOrDefault());
                if (cheapest is not null)
                {
                    DismissPopUps(game);
                    game.Press(cheapest._mainButton);
                }
            }

            game.StepSeconds(0.5f);
        }

        throw new TimeoutException($"Not done within {maxSeconds} s of play.");
    }

    /// <summary>Closes whatever panel has come up over the play field, with its own close button, as a player would.</summary>
    private static void DismissPopUps(GameDriver game)
    {
        // Each pass closes one panel and looks again, since closing one can uncover another. After
        // four passes the method returns even if a panel is still open.
        for (var tries = 0; tries < 4; tries++)
        {
            // ToList runs the query while Get still holds the runtime scope. A lazy query would
            // only run at the FirstOrDefault below, outside it.
            var closes = Get(game, () => game.Runtime.Scenes.Persistent.Roots
                .SelectMany(root => root.GetComponentsInChildren<Button>())
                .Where(button => button.Node.Name == "Close" && button.Node.ActiveInHierarchy)
                .ToList());
            var close = closes.FirstOrDefault(button => game.CanPress(button.Node));
            if (close is null)
            {
                return;
            }

            game.Press(close);
            game.StepSeconds(0.6f);
        }
    }

    /// <summary>
    /// Null while the active scene has no enemy controller, which callers that wait for the level
    /// rely on.
    /// </summary>
    private static EnemyController? Controller(GameDriver game) =>
        game.Runtime.Scenes.ActiveScene.Roots.Select(root => root.GetComponentInChildren<EnemyController>()).FirstOrDefault(found => found is not null);

    private static Trap FirstTrap(EnemyController controller) =>
        controller.Node.Root.GetComponentInChildren<TrapManager>()!.Traps.First(trap => trap.Node.ActiveInHierarchy);

    /// <summary>The speed of the blobs on the track, all alike at any moment.</summary>
    private static float EnemySpeed(EnemyController controller) => controller.Enemies.Max(enemy => enemy.Agent.Speed);

    /// <summary>The needle's turn about the dial, degrees, counter-clockwise from straight up.</summary>
    private static float Needle(SpeedUpInfoUI gauge)
    {
        // Angles above 180 become negative, so 300 turns into -60. The reading then falls steadily
        // through zero instead of jumping to 360, and a lower value can be taken as a further
        // clockwise turn.
        var angle = Mathx.ToEuler(gauge._finger.LocalRotation).Z;
        return angle > 180f ? angle - 360f : angle;
    }

    /// <summary>
    /// Resolved anew on each call and never kept, so it also serves the game started after the
    /// restart.
    /// </summary>
    private static GameResourcesController Resources() => ApplicationScope.Container.Resolve<GameResourcesController>();

    private static T Get<T>(GameDriver game, Func<T> read)
    {
        // The value is read before the scope is disposed. Anything lazy that is returned would be
        // evaluated after it.
        using var scope = game.Runtime.Enter();
        return read();
    }
}
