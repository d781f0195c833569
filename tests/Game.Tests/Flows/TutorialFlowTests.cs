/*
 * Plays the real game through its tutorial hints and checks when each hint shows, when it ends,
 * when its step is saved and whether it holds the ads back meanwhile. TutorialGame drives the
 * game: a test first plays until a level is up, then waits for a hint, presses what the hint
 * points at and lets time pass before it reads the result. State is read through Goal.Get or
 * changed through Goal.Do, and handles such as Controller are looked up on each use, so they stay
 * valid after a level or program restart. The last helper reads event subscribers by reflection,
 * to show that old levels have let go.
 */
using Coinmill.Content.Levels;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Input;
using Corvix.UI;
using LargeNumbers;

namespace Coinmill.Game.Tests.Flows;

public sealed class TutorialFlowTests
{
    private const int Enemies = LevelStage.EnemiesStepId;
    private const int Tap = LevelStage.TapStepId;
    private const int Gems = LevelStage.GemsStepId;

    /// <summary>
    /// Walks all three steps in order, then restarts the program to show that saved steps stay
    /// finished. Each hint must hold the state left by the one before, so the blocks can't be
    /// reordered.
    /// </summary>
    [Fact]
    public void A_new_player_is_led_to_the_enemies_upgrade_the_tap_and_on_stage_2_the_gem_upgrades()
    {
        using var game = TutorialGame.Start();
        game.Goal.PlayUntilLevel(1);
        Assert.False(game.ShowsAny);
        Assert.False(game.AnyAdsHeld);

        // The first kills pay for the enemies upgrade, and the hand points at its card.
        game.Game.PlayUntil(() => game.Shows(Enemies), maxSeconds: 60f);
        Assert.True(game.AdsHeld);
        var hand = game.Goal.Get(() => game.Step(Enemies)!._context.GetComponentInChildren<TutorialPointer>()!);
        game.Game.StepSeconds(0.5f);
        Assert.True(game.Goal.Get(() => RectTransform.Of(game.EnemiesCard.Node).ContainsScreenPoint(RectTransform.Of(hand.Node).ScreenCenter)));

        // Every hint's line fits its card.
        Assert.All(game.Goal.Get(() => game.Controller.Node.GetComponentsInChildren<Label>(includeInactive: true).ToList()), label => Assert.True(label.Fits, label.Text));

        game.Game.Press(game.EnemiesCard);
        game.Game.StepSeconds(0.5f);
        Assert.False(game.Shows(Enemies));
        Assert.False(game.AnyAdsHeld);
        // The controller has already moved on to the tap step here, though its hint is not showing
        // yet.
        Assert.Equal(Tap, game.Goal.Get(() => game.Controller.CurrentTutor!.TutorID));
        game.Game.StepSeconds(1f);
        Assert.Contains(Enemies, game.SavedSteps);

        // A moment later the play field asks for taps; three end the hint.
        game.Game.PlayUntil(() => game.Shows(Tap), maxSeconds: 10f);
        // The hint is checked before each press, so this also fails if one or two taps are enough
        // to end it.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(game.Shows(Tap));
            game.Game.Press(game.PlayField);
        }

        game.Game.StepSeconds(1f);
        Assert.False(game.ShowsAny);
        // The saved steps come as a set without a promised order, so they are sorted by id before
        // the comparison.
        Assert.Equal([Enemies, Tap], game.SavedSteps.Order());

        // Stage 2 begins with its reward panel; the gem hint waits behind it and shows once the gems are in.
        game.PlayToNextLevel();
        Assert.True(game.Goal.Get(() => game.Goal.Reward._context.ActiveSelf));
        Assert.True(game.Goal.Get(() => game.Controller.Node.GetComponentInChildren<YieldsToPanels>()!.IsYielding));

        game.Game.Press(game.Goal.Reward._mainButton);
        game.Game.PlayUntil(() => game.Shows(Gems), maxSeconds: 5f);
        game.Game.StepSeconds(0.5f);
        Assert.True(game.Game.CanPress(game.GemsButton.Node));

        // One hand at a time: the button's own small pointer stands back while the hint shows.
        Assert.False(game.Goal.Get(() => Content.Levels.TutorialTargets.Find().Gems._pointer!.ActiveSelf));
        game.Game.Press(game.GemsButton);
        game.Game.StepSeconds(1f);
        Assert.False(game.ShowsAny);
        Assert.Equal([Enemies, Tap, Gems], game.SavedSteps.Order());
        Assert.False(game.AnyAdsHeld);

        game.Game.QuitAndStartAgain();
        game.Goal.PlayUntilLevel(2);
        game.Game.StepSeconds(5f);
        Assert.False(game.ShowsAny);
        Assert.Equal([Enemies, Tap, Gems], game.SavedSteps.Order());
    }

    /// <summary>
    /// Each step is interrupted while its hint shows. An unsaved step must show again at once or
    /// after a short wait, even though the coins it waits for were earned before the interruption.
    /// </summary>
    [Fact]
    public void A_step_cut_off_by_a_restart_of_the_program_or_the_level_shows_again_although_what_it_waits_for_is_already_true()
    {
        using var game = TutorialGame.Start();
        game.Goal.PlayUntilLevel(1);
        game.Game.PlayUntil(() => game.Shows(Enemies), maxSeconds: 60f);
        game.Game.StepSeconds(1f);

        game.Game.QuitAndStartAgain();
        game.Goal.PlayUntilLevel(1);
        Assert.True(game.Shows(Enemies));
        Assert.DoesNotContain(Enemies, game.SavedSteps);

        // This restarts only the level, with the program still running, whereas the restart above
        // went through the saved data.
        game.Game.Press(game.Goal.LevelUI.restartButton);
        game.Goal.PlayUntilLevel(1);
        Assert.True(game.Shows(Enemies));

        game.Game.Press(game.EnemiesCard);
        game.Game.StepSeconds(1f);
        Assert.Equal([Enemies], game.SavedSteps);

        // The tap hint too comes back after a restart in the middle of it, and is not saved until it is done.
        game.Game.PlayUntil(() => game.Shows(Tap), maxSeconds: 10f);
        // One tap of three is made before quitting. The enemies step was saved and stays away,
        // while the unsaved tap step returns.
        game.Game.Press(game.PlayField);
        game.Game.QuitAndStartAgain();
        game.Goal.PlayUntilLevel(1);
        Assert.False(game.Shows(Enemies));
        game.Game.PlayUntil(() => game.Shows(Tap), maxSeconds: 10f);
        for (var i = 0; i < 3; i++)
        {
            game.Game.Press(game.PlayField);
        }

        Assert.Equal([Enemies, Tap], game.SavedSteps.Order());
    }

    [Fact]
    public void Leaving_a_level_while_a_hint_shows_lets_the_offers_and_interstitials_go_and_the_steps_of_old_levels_let_go_of_the_interface()
    {
        using var game = TutorialGame.Start();
        game.Goal.PlayUntilLevel(1);
        // Two restarts plus the level change further down leave three abandoned levels, each of
        // which had subscribed its steps to buttons that outlive it.
        for (var restart = 0; restart < 2; restart++)
        {
            game.Game.PlayUntil(() => game.Shows(Enemies), maxSeconds: 60f);
            game.Game.Press(game.Goal.LevelUI.restartButton);
            game.Goal.PlayUntilLevel(1);
        }

        game.Game.PlayUntil(() => game.Shows(Enemies), maxSeconds: 60f);
        Assert.True(game.AdsHeld);

        // The next stage starts with no coins: nothing there shows, so nothing may hold the ads back.
        game.PlayToNextLevel();
        Assert.False(game.ShowsAny);
        Assert.False(game.AnyAdsHeld);

        // Of all the levels played, only the live one's steps still listen to the persistent interface.
        game.Goal.Do(() =>
        {
            var live = game.Controller.Node;
            var button = ApplicationScope().EnemiesUpdateButton;
            Assert.All(Listeners(button, "OnButtonEnabledChange"), target => Assert.Same(live, ((Component)target).Node));
            // Other objects may rightly listen to a click or touch, so only the tutorial's
            // observers are compared with the live controller's node.
            Assert.All(Listeners(button._mainButton, "OnClick").OfType<TutorialObserver>(), o => Assert.Same(live, o.Node));
            Assert.All(Listeners(game.PlayField.GetComponent<InputSystem>()!, "OnTouch").OfType<TutorialObserver>(), o => Assert.Same(live, o.Node));
            // The checks above also pass on an empty list. This one proves that the live level is
            // subscribed, and exactly once.
            Assert.Single(Listeners(button, "OnButtonEnabledChange").OfType<TutorialObserver>());
        });
    }

    [Fact]
    public void The_step_helpers_buy_the_enemies_upgrade_and_open_the_gem_upgrades()
    {
        using var game = TutorialGame.Start();
        game.Goal.PlayUntilLevel(1);
        var upgrades = game.Goal.Get(ApplicationScope);
        // The purchase needs an active button, so the game is played until enough has been earned.
        game.Game.PlayUntil(() => game.Goal.Get(() => upgrades.EnemiesUpdateButton.IsActive), maxSeconds: 60f);
        game.Goal.Do(() =>
        {
            var node = new Node("Helpers", game.Controller.Node);
            var upgrader = node.Add(new EnemiesUpgrader());
            var opener = node.Add(new OpenMainUpgradePanelHelper());
            // The helpers are added by hand, so they get their dependencies here, before either is
            // called.
            Content.ApplicationScope.Container.Inject(upgrader);
            Content.ApplicationScope.Container.Inject(opener);
            upgrader.UpgradeEnemies();
            opener.OpenPannel();
        });
        game.Game.StepSeconds(1f);

        Assert.Equal(2, game.Goal.Get(() => upgrades.EnemiesUpdateButton.Level));
        Assert.True(game.Goal.Get(() => Content.ApplicationScope.Container.Resolve<MainUpgradePanel>()._content.ActiveSelf));
    }

    /// <summary>
    /// This method hides the class of the same name inside these tests, which is why the class is
    /// written as Content.ApplicationScope.
    /// </summary>
    private static UpgradeButtonsController ApplicationScope() =>
        Content.ApplicationScope.Container.Resolve<UpgradeButtonsController>();

    /// <summary>The objects on an event's invocation list.</summary>
    private static List<object> Listeners(object owner, string eventName)
    {
        // A field-like event is backed by a private field with the event's name. GetField does not
        // return private fields of base classes, so the event must be declared in the owner's own
        // runtime type; otherwise the lookup gives null and the next line throws. An event without
        // subscribers gives an empty list, and static handlers drop out because their target is
        // null.
        var field = owner.GetType().GetField(eventName, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        return field.GetValue(owner) is Delegate list ? [.. list.GetInvocationList().Select(d => d.Target).OfType<object>()] : [];
    }
}
