using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.gameplay.LevelGoal;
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
        goal.PlayUntilLevel(1);
        goal.EarnToGoal();
        goal.Game.StepSeconds(1f);
        goal.Game.Press(goal.LevelUI._nextLevelButton);
        goal.Game.PlayUntil(() => goal.Get(() => goal.Reward._context.ActiveSelf), maxSeconds: 10f);

        // The gem upgrades open in the same moment, before or after the reward.
        var gems = goal.Get(() => ApplicationScope.Container.Resolve<MainUpgradePanel>());
        var close = goal.Get(() => gems._content.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.Node.Name == "Close"));
        goal.Do(() =>
        {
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

        var top = gemsFirst ? goal.Reward._mainButton.Node : close.Node;
        var under = gemsFirst ? close.Node : goal.Reward._mainButton.Node;
        Assert.True(goal.Game.CanPress(top));
        Assert.False(goal.Game.CanPress(under));
        Assert.Equal(2, goal.Get(() => StackedPanel.Open.Count));

        goal.Game.Press(top);
        goal.Game.StepSeconds(1f);
        Assert.True(goal.Game.CanPress(under));
        goal.Game.Press(under);
        goal.Game.StepSeconds(2f);

        Assert.Equal(0, goal.Get(() => StackedPanel.Open.Count));
        Assert.False(goal.Get(() => gems._content.ActiveSelf || goal.Reward._context.ActiveSelf));
        Assert.True(goal.Get(() => goal.Progress.CurrentLevel == 2 && ApplicationScope.Container.Resolve<Corvix.SaveLoad.ISaveLoadSystem>().Data.Progress.RewardForLevelGived.Contains(2)));
        Assert.True(goal.Game.CanPress(goal.Get(() => ApplicationScope.Container.Resolve<UpgradeButtonsController>().EnemiesUpdateButton.Node)));
    }

    [Fact]
    public void The_next_level_panel_that_comes_under_an_open_panel_can_be_pressed_once_that_one_is_closed()
    {
        using var goal = GoalGame.Start();
        goal.PlayUntilLevel(1);
        var settings = goal.Get(() => (SettingsPanelUI)ApplicationScope.Container.Resolve<MenuUI>().settingsUI!);
        goal.Game.Press(settings.settingsButton);
        goal.Game.StepSeconds(1f);

        goal.EarnToGoal();
        goal.Game.StepSeconds(1.5f);
        var next = goal.LevelUI._nextLevelPanelButton;
        Assert.False(goal.Game.CanPress(next.Node));

        goal.Game.Press(settings.closeSettingsButton);
        goal.Game.StepSeconds(1f);
        goal.Game.Press(next);
        goal.PlayUntilLevel(2);
    }
}
