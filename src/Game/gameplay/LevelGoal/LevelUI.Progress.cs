/*
 * Turns coin gains into progress towards the level goal and shows the result. Each gain is added
 * to the level's total, and SetProgressInfo then shows either the bar or the finished state. On a
 * level load the goal is fetched first, because the percentage and the finished test depend on it.
 */
using Coinmill.Engine;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;
using LargeNumbers;
using SimpleSoundController;

namespace Corvix.UI;

public sealed partial class LevelUI
{
    /// <summary>Every coin gained counts towards the goal; spending and the reset to zero do not.</summary>
    public void CoinsChnaged(AlphabeticNotation value)
    {
        if (value < AlphabeticNotation.zero)
        {
            return;
        }

        _progressController.CurrentLevelProgres = _progressController.CurrentLevelProgres + value;
        SetProgressInfo();
    }

    /// <summary>The stage percentage, then "DONE" with the button, panel and sound once, or else the bar's progress.</summary>
    public void SetProgressInfo()
    {
        var progress = _progressController.CurrentLevelProgres;
        // A zero goal would break the division and count as reached at once, since 0 >= 0.
        var hasGoal = _levelGoal != AlphabeticNotation.zero;
        if (hasGoal)
        {
            // Truncated and not capped: 995 of 1000 gives 99, and 1500 of 1000 gives 150.
            _progressController.CurrentLevelStage = (int)Math.Truncate((double)(progress / _levelGoal * 100));
        }

        if (hasGoal && progress >= _levelGoal)
        {
            // A visible button marks the goal as announced, so further coins do not replay the
            // panel and sound.
            if (_nextLevelButton.Node.ActiveSelf)
            {
                return;
            }

            _levelProgresBar.SetMaxInfo();
            _nextLevelButton.SetActive();
            _nextLevelPanel.SetActiveWithAnimation();
            SoundController.PlaySound(SoundName.newStage);
        }
        else
        {
            _levelProgresBar.SetProgress(progress, _levelGoal);
        }
    }

    public void SetLevel()
    {
        var level = _progressController.CurrentLevel;
        _levelGoal = _gameResourcesController.GetGoalByLevel(level);
        levelText.Text = string.Format(LevelTextFormat, level);
    }

    public void OnLevelLoaded()
    {
        restartButton.Interactable = true;
        SetLevel();
        SetProgressInfo();
    }

    public void OnLevelStartLoading() => restartButton.Interactable = false;
}
