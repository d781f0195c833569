namespace Corvix.UI;

/// <summary>A win screen that pays a score of 100 coins.</summary>
public class GetRewardWinUI : WinUI
{
    public required UILevelScore score;

    /// <summary>Seconds before the score counts up.</summary>
    public float scoreAnimationDelay = 1f;

    public override void Show()
    {
        base.Show();
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(100f);
    }
}
