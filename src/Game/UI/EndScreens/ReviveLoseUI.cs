using Coinmill.Services.Haptics;

namespace Corvix.UI;

/// <summary>
/// A lose screen with a revive countdown: its restart button only hides the screen (the level goes on), its
/// no-thanks button reloads the level.
/// </summary>
public class ReviveLoseUI : BaseRewardLoseUI
{
    public required ReviveTimerUI reviveTimerUI;

    public override void Show()
    {
        base.Show();
        reviveTimerUI.StartTimer();
    }

    public override void OnRestartButtonClicked()
    {
        Haptics.Play(HapticPulse.Selection);
        Hide();
    }

    public override void OnNoThanksButtonClicked()
    {
        RestartLevel();
        reviveTimerUI.StopTimer();
    }

    public override void OnRewardedAdShown()
    {
        base.OnRewardedAdShown();
        reviveTimerUI.StopTimer();
    }

    public override void OnRewardButtonClicked() => Haptics.Play(HapticPulse.Selection);
}
