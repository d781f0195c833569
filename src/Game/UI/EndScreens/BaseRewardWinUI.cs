using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>
/// A win screen that offers a reward first: the continue button is hidden, and a no-thanks button comes after a
/// delay unless the reward is taken before.
/// </summary>
public abstract class BaseRewardWinUI : WinUI
{
    public required Button rewardButton;

    public required Button noThanksButton;

    /// <summary>Seconds of game time before the no-thanks button shows.</summary>
    public float noThanksButtonShowDelay = 4f;

    public CoroutineItem? noThanksButtonCoroutineItem;

    public override void Init()
    {
        base.Init();
        rewardButton.OnClick += OnRewardButtonClicked;
        noThanksButton.OnClick += NoThanksButtonClicked;
    }

    public override void Show()
    {
        base.Show();
        noThanksButtonCoroutineItem = RewardOfferButtons.Offer(this, rewardButton, noThanksButton, continueButton, noThanksButtonShowDelay);
    }

    public override void Hide()
    {
        base.Hide();
        rewardButton.Interactable = false;
    }

    public virtual void NoThanksButtonClicked() => OnContinueButtonClicked();

    /// <summary>For scene data to bind, for one to a rewarded ad's success: the reward replaces the offer.</summary>
    public virtual void OnRewardedAdShown()
    {
        RewardOfferButtons.Taken(rewardButton, noThanksButton, continueButton, noThanksButtonCoroutineItem);
    }

    public abstract void OnRewardButtonClicked();
}
