/*
 * Brings several panels open together and checks with CanPress that the top one takes the press
 * while those under it are blocked until it is closed. Two tests start from GoalGame, set
 * ClosesSelfOpeningWindows to false so that the windows stay for the test to close, and earn up to
 * the level's goal. The third plays a plain GameDriver until the rate prompt comes by itself.
 * Presses and waits alternate, because a panel needs some frames to open or close before the next
 * check means anything.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.gameplay.LevelGoal;
using Coinmill.Tests.Support;
using Corvix.IAP;
using Corvix.RatePopup;
using Corvix.UI;

namespace Coinmill.Game.Tests.Flows;

/// <summary>Panels that open at the same moment: the newest on top, and each one read and closed in turn.</summary>
public sealed class PanelStackingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stage_reward_and_the_gem_upgrades_opened_together_are_closed_one_after_the_other(bool gemsFirst)
    {
        using var goal = GoalGame.Start();
        goal.Game.ClosesSelfOpeningWindows = false;
        goal.PlayUntilLevel(1);
        goal.EarnToGoal();

        // The ad-free window comes with the goal, over the next-level button.
        var adFree = AdFree(goal);
        goal.Game.PlayUntil(() => goal.Get(() => adFree.IsOpen), maxSeconds: 3f);
        goal.Game.StepSeconds(0.5f);
        Assert.False(goal.Game.CanPress(goal.LevelUI._nextLevelButton.Node));
        goal.Game.Press(adFree._closeButton);
        goal.Game.StepSeconds(1f);
        goal.Game.Press(goal.LevelUI._nextLevelButton);
        goal.Game.PlayUntil(() => goal.Get(() => goal.Reward._context.ActiveSelf), maxSeconds: 10f);

        // The gem upgrades open in the same moment, before or after the reward.
        var gems = goal.Get(() => ApplicationScope.Container.Resolve<MainUpgradePanel>());
        // The gem panel has not been opened yet, so its Close button is looked up with inactive
        // children included.
        var close = goal.Get(() => gems._content.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.Node.Name == "Close"));
        goal.Do(() =>
        {
            // The reward is already open on arrival in level two. It is hidden first, so that
            // NewLevelLoaded opens it again next to the gem upgrades inside one action, with no
            // frame between the two openings.
            goal.Reward._context.SetActive(false);
            if (gemsFirst)
            {
                gems.OpenPannel();
                goal.Reward.NewLevelLoaded();
            }
            else
            {
                goal.Reward.NewLevelLoaded();
                gems.OpenPannel();
            }
        });
        goal.Game.StepSeconds(1f);

        // The panel opened last is expected on top. With gemsFirst true the reward opens second,
        // so its main button takes the press and the gem panel's Close is covered; with false it
        // is the other way round.
        var top = gemsFirst ? goal.Reward._mainButton.Node : close.Node;
        var under = gemsFirst ? close.Node : goal.Reward._mainButton.Node;
        Assert.True(goal.Game.CanPress(top));
        Assert.False(goal.Game.CanPress(under));
        // The covered panel is still counted as open: it waits under the other one and is not
        // closed by it.
        Assert.Equal(2, goal.Get(() => StackedPanel.Open.Count));

        goal.Game.Press(top);
        goal.Game.StepSeconds(1f);
        Assert.True(goal.Game.CanPress(under));
        goal.Game.Press(under);
        goal.Game.StepSeconds(2f);

        Assert.Equal(0, goal.Get(() => StackedPanel.Open.Count));
        Assert.False(goal.Get(() => gems._content.ActiveSelf || goal.Reward._context.ActiveSelf));
        // Closing the reward must also have recorded it: level 2 has to be in RewardForLevelGived,
        // not merely gone from the screen.
        Assert.True(goal.Get(() => goal.Progress.CurrentLevel == 2 && ApplicationScope.Container.Resolve<Corvix.SaveLoad.ISaveLoadSystem>().Data.Progress.RewardForLevelGived.Contains(2)));
        // An ordinary button of the level has to take presses again, which shows that no cover
        // stayed behind after the last panel.
        Assert.True(goal.Game.CanPress(goal.Get(() => ApplicationScope.Container.Resolve<UpgradeButtonsController>().EnemiesUpdateButton.Node)));
    }

    [Fact]
    public void The_ad_free_window_and_the_next_level_panel_that_come_with_the_goal_over_the_settings_are_each_closed_in_turn()
    {
        using var goal = GoalGame.Start();
        goal.Game.ClosesSelfOpeningWindows = false;
        goal.PlayUntilLevel(1);
        var settings = goal.Get(() => (SettingsPanelUI)ApplicationScope.Container.Resolve<MenuUI>().settingsUI!);
        // The settings are opened before the goal is earned, so what the goal brings comes over a
        // panel that is already open.
        goal.Game.Press(settings.settingsButton);
        goal.Game.StepSeconds(1f);

        goal.EarnToGoal();
        var adFree = AdFree(goal);
        goal.Game.PlayUntil(() => goal.Get(() => adFree.IsOpen), maxSeconds: 3f);
        goal.Game.StepSeconds(1f);
        var next = goal.LevelUI._nextLevelPanelButton;
        // All three are up at this point, and just the ad-free window may take a press.
        Assert.True(goal.Game.CanPress(adFree._closeButton.Node));
        Assert.False(goal.Game.CanPress(settings.closeSettingsButton.Node));
        Assert.False(goal.Game.CanPress(next.Node));

        goal.Game.Press(adFree._closeButton);
        goal.Game.StepSeconds(1f);
        // Closing the ad-free window uncovers the settings, not the next-level button, which stays
        // blocked until the settings are closed too.
        Assert.False(goal.Game.CanPress(next.Node));
        goal.Game.Press(settings.closeSettingsButton);
        goal.Game.StepSeconds(1f);
        goal.Game.Press(next);
        goal.PlayUntilLevel(2);
    }

    [Fact]
    public void The_rate_prompt_that_comes_while_the_settings_are_open_is_read_and_closed_first_then_the_settings()
    {
        using var game = GameDriver.Start(seed: 2, frameTime: 0.1f);
        // The prompt comes between 279 and 281 seconds of play, so 275 leaves time to open the
        // settings first, and the ten-second wait below reaches past the moment it is due.
        game.StepSeconds(275f);
        var settings = game.Get(() => (SettingsPanelUI)ApplicationScope.Container.Resolve<MenuUI>().settingsUI!);
        game.Press(settings.settingsButton);
        game.PlayUntil(() => RateDialog(game) is not null, maxSeconds: 10f);
        game.StepSeconds(0.5f);
        var dialog = RateDialog(game)!;

        Assert.True(game.CanPress(dialog.cancelButton.Node));
        Assert.False(game.CanPress(settings.closeSettingsButton.Node));
        game.Press(dialog.cancelButton);
        game.StepSeconds(0.5f);
        Assert.Null(RateDialog(game));
        game.Press(settings.closeSettingsButton);
        game.StepSeconds(0.5f);
        Assert.True(game.CanPress(settings.settingsButton.Node));
    }

    /// <summary>
    /// Gives null when no active persistent root holds a live dialog. A destroyed component is
    /// skipped, so a dismissed dialog does not count as still showing.
    /// </summary>
    private static CustomRatePopupUI? RateDialog(GameDriver game) => game.Get(() => game.Runtime.Scenes.Persistent.Roots
        .Where(root => root.ActiveInHierarchy)
        .Select(root => root.GetComponentInChildren<CustomRatePopupUI>())
        .FirstOrDefault(dialog => dialog is { IsDestroyed: false }));

    /// <summary>
    /// Inactive children are included because the window is fetched before it has opened. First
    /// throws if no persistent root holds one.
    /// </summary>
    private static NoAdsPackProduct AdFree(GoalGame goal) => goal.Get(() => goal.Game.Runtime.Scenes.Persistent.Roots
        .Select(root => root.GetComponentInChildren<NoAdsPackProduct>(includeInactive: true))
        .First(window => window is not null)!);
}
