using System.Globalization;
using Corvix.Helpers;

/// <summary>The entry's texts, level and lock.</summary>
public sealed partial class MainUpgradeSellector
{
    public void UpdateInfo()
    {
        SetPrice();
        SetStats();
        SetLevel();
    }

    public void SetPrice()
    {
        _price = _globalStatController.GetPrice(_statType);
        _priceText.Text = _price.ToString();
    }

    public void SetStats()
    {
        _statFrom.Text = string.Format(CultureInfo.InvariantCulture, _statFormat, Number(_globalStatController.GetStat(_statType)));
        _statTo.Text = string.Format(CultureInfo.InvariantCulture, _statFormat, Number(_globalStatController.GetPredictedStat(_statType)));
    }

    public void SetLevel()
    {
        var level = _globalStatController.GetStatLevel(_statType);
        _levelText.Text = string.Format(CultureInfo.InvariantCulture, "lv{0}", level);
        _levelHolder.SetActive(level > 0);
    }

    /// <summary>From the first level load that reaches the entry's level on, it stays open for the run.</summary>
    public void TrySetUnlocked()
    {
        if (_progressController.CurrentLevel >= _levelToOpen)
        {
            SetActive();
            return;
        }

        _lockedView.SetActive();
        _levelHolder.SetInactive();
    }

    public void SetActive()
    {
        _sceneLoader.OnLevelLoaded -= TrySetUnlocked;
        _lockedView.SetInactive();
        SetLevel();
    }

    /// <summary>Shows the entry as open, or as locked, whatever the level.</summary>
    public void DebugActive(bool isActive)
    {
        _levelHolder.SetActive(isActive);
        _lockedView.SetActive(!isActive);
    }

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
