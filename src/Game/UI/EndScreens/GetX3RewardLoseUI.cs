using Coinmill.Services.Haptics;

namespace Corvix.UI;

/// <summary>A lose screen that pays a score of 100 coins, and 200 more when the reward is taken.</summary>
public class GetX3RewardLoseUI : BaseRewardLoseUI
{
    public required UILevelScore score;

    /// <summary>Seconds before the score counts up.</summary>
    public float scoreAnimationDelay = 1f;

    public override void Show()
    {
        base.Show();

        // The animation reads the score only after its delay, so it may start first.
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(100f);
    }

    public override void OnRewardedAdShown()
    {
        base.OnRewardedAdShown();
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(200f);
    }

    public override void OnRewardButtonClicked() => Haptics.Play(HapticPulse.Selection);
}
