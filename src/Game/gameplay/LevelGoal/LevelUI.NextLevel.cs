using Coinmill.Services.Haptics;
using Corvix.Helpers;
using LargeNumbers;

namespace Corvix.UI;

public sealed partial class LevelUI
{
    /// <summary>Ends the paying run, resets the coin upgrades, moves to the next level and clears its progress and coins.</summary>
    public void OnNextLevelClicked()
    {
        OnLevelEnd?.Invoke();
        _upgradeButtonsController.ResetUpdates();
        _progressController.NextLevel();
        _nextLevelButton.SetInactive();
        _nextLevelPanel.SetInactive();
        _progressController.CurrentLevelProgres = AlphabeticNotation.zero;
        _gameResourcesController.Coins = AlphabeticNotation.zero;
    }

    /// <summary>The level loads again with its progress, coins and upgrades as they are.</summary>
    public void OnRestartButtonClicked()
    {
        _progressController.ToCurrentLevel();
        Haptics.Play(HapticPulse.Selection);
    }
}
