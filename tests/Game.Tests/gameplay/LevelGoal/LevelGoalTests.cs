/*
 * Follows the level goal through the running game: coins fill the progress bar, the goal brings up
 * the next level button, and pressing it or restarting reloads a level. GoalGame supplies the
 * started game and enters the runtime scope for each read or action. Both tests first play until
 * level 1 is shown, because the goal and the buttons are read from the loaded level display.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Corvix.Foundation;
using Corvix.SaveLoad;
using Corvix.UI;

namespace Coinmill.Game.Tests.gameplay.LevelGoal;

public sealed class LevelGoalTests
{
    [Fact]
    public void The_bar_reaches_done_at_the_goal_once_and_next_level_clears_the_level()
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        var ui = game.LevelUI;
        var goal = (double)ui.LevelGoal;
        // The amounts below are fractions of the goal, so a goal of zero would make them all
        // nothing.
        Assert.True(goal > 0);

        game.Do(() => game.Resources.Coins += GoalGame.Number(goal * 0.3));
        game.Do(() => game.Resources.Coins -= GoalGame.Number(goal * 0.1));
        // Coins stand at 20 percent of the goal after the spending, yet the stage stays at 30:
        // progress counts what was earned and does not fall when coins are spent.
        Assert.Equal(30, game.Progress.CurrentLevelStage);
        Assert.NotEqual(LevelProgressBar.DoneText, ui._levelProgresBar._text.Text);
        Assert.False(game.Game.CanPress(ui._nextLevelButton.Node));

        game.Do(() => game.Resources.Coins += GoalGame.Number(goal * 0.8));
        game.Game.StepSeconds(0.5f);
        // 30 percent plus 80 percent earned gives 110, so the stage is not capped at 100.
        Assert.Equal(110, game.Progress.CurrentLevelStage);
        Assert.Equal(LevelProgressBar.DoneText, ui._levelProgresBar._text.Text);

        // The ad-free window that came up at a quarter of the level is closed first.
        game.Game.PlayUntil(() => game.Game.CanPress(ui._nextLevelButton.Node), maxSeconds: 3f);
        Assert.True(ui._nextLevelPanel.ActiveSelf);

        // More coins after the goal only move the percentage.
        game.Do(() => game.Resources.Coins += GoalGame.Number(goal * 0.5));
        Assert.Equal(160, game.Progress.CurrentLevelStage);
        Assert.Equal(LevelProgressBar.DoneText, ui._levelProgresBar._text.Text);

        var sls = game.Get(() => ApplicationScope.Container.Resolve<ISaveLoadSystem>());
        // Raised from outside so that the reset to 1 after the press can be seen.
        game.Do(() => sls.Data.Progress.EnemyLevel = 4);
        game.Game.Press(ui._nextLevelButton);
        // Checked straight after the press, with no stepping: the level number and the cleared
        // progress must not wait for the scene load.
        Assert.Equal(2, game.Progress.CurrentLevel);
        Assert.Equal(0, (double)game.Progress.CurrentLevelProgres);
        Assert.Equal(0, (double)game.Resources.Coins);
        Assert.Equal(1, sls.Data.Progress.EnemyLevel);
        Assert.False(ui._nextLevelButton.Node.ActiveSelf);
        Assert.False(ui._nextLevelPanel.ActiveSelf);

        game.PlayUntilLevel(2);
        var loader = game.Get(() => ApplicationScope.Container.Resolve<SceneLoader>());
        var scenes = game.Progress.LevelsCount;
        // Levels outnumber scenes and go round: with five scenes, level 2 plays scene 2 and level
        // 6 would play scene 1 again.
        Assert.Equal(((2 - 1) % scenes) + 1, loader.CurrentScene);
        var newGoal = game.Get(() => game.Resources.GetGoalByLevel(2));
        Assert.Equal(newGoal, ui.LevelGoal);
        Assert.Equal("0/" + newGoal, ui._levelProgresBar._text.Text);
    }

    [Fact]
    public void The_restart_button_waits_for_the_load_and_a_restart_past_the_goal_shows_done_again()
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        var ui = game.LevelUI;
        game.EarnToGoal();
        Assert.True(ui._nextLevelButton.Node.ActiveSelf);

        game.Game.Press(ui.restartButton);
        // The button is locked some frames after the press, so the test steps until it is and then
        // checks that it cannot be used again.
        game.Game.PlayUntil(() => !ui.restartButton.Interactable, maxSeconds: 3f);
        Assert.False(game.Game.CanPress(ui.restartButton.Node) && ui.restartButton.IsInteractable());
        game.PlayUntilLevel(1);
        Assert.True(ui.restartButton.Interactable);
        // A restart keeps the earned progress, so the reloaded display has to come up already
        // done, with the next level button showing.
        Assert.Equal(100, game.Progress.CurrentLevelStage);
        Assert.Equal(LevelProgressBar.DoneText, ui._levelProgresBar._text.Text);
        Assert.True(ui._nextLevelButton.Node.ActiveSelf);
    }
}
