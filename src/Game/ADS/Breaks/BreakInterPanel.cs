using System.Collections;
using System.Runtime.CompilerServices;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.SaveLoad;
using ExtraMoneyAnim;
using Features.SimpleAnimation.CoreModule.Helpers;
using LargeNumbers;
using PelmoraSpace;

/// <summary>
/// Paid breaks: the one loop that asks for interstitials. While the ad service counts down to one, the panel
/// shows what the break pays; once the interstitial has really started, that reward flies in as coins.
/// </summary>
public sealed class BreakInterPanel : Component
{
    public const string Placement = "int_delayed_inter";

    /// <summary>Real seconds from a request to the check of its result, and from a refusal to the next request.</summary>
    public const float SettleSeconds = 5f;

    public const float RetrySeconds = 3f;

    /// <summary>Game seconds from the interstitial's start to the payment.</summary>
    public const float RewardDelaySeconds = 0.2f;

    public required Node _content;
    public required Label _rewardPriceText;

    /// <summary>Shows the whole seconds left of the countdown, where the panel has such a text.</summary>
    public Label? _countdownText;

    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private SimpleResourcesAnimator _resourcesAnimator = null!;

    private AlphabeticNotation _reward = AlphabeticNotation.zero;
    private float _multiplier;
    private bool _subscribed;

    /// <summary>What the current break pays.</summary>
    public AlphabeticNotation Reward => _reward;

    public void HideBreakInfo() => _content.SetInactiveWithAnimation();

    public void InterShowIn(int delayShowing) => ShowForCountdown(delayShowing).Forget();

    public void DropCurency()
    {
        var count = (int)Math.Clamp((double)_reward, int.MinValue, int.MaxValue);
        _resourcesAnimator.DropResource(GameCurrency.Coins, PayReward, _content.Position, count, true);
    }

    protected override void Start()
    {
        AdsProvider.OnInterShowIn += InterShowIn;
        AdsProvider.OnInterCancel += HideBreakInfo;
        _subscribed = true;
        _multiplier = PelmoraManager.remoteConfig.InterRewardMultiplier;
        StartRoutine(ShowInterRoutine());
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            AdsProvider.OnInterShowIn -= InterShowIn;
            AdsProvider.OnInterCancel -= HideBreakInfo;
            _subscribed = false;
        }
    }

    private IEnumerator ShowInterRoutine()
    {
        // The boot counts this start only once the publisher layer is up.
        yield return new WaitUntil(() => _sls.IsInitialized);
        var ads = PelmoraRemoteConfig.adsConfig;
        yield return new WaitRealSeconds(_sls.GetSessionNumber() <= 1 ? ads.after_first_start : ads.after_start);
        while (true)
        {
            // This cycle's flag: its interstitial started and was paid.
            var isInterShowed = new StrongBox<bool>();
            _reward = _upgradeButtonsController.CurrentMinimalPrice * _multiplier;
            AdsProvider.TryShowInterstitial(Placement, shown => PayWhenStarted(shown, isInterShowed).Forget()).Forget();
            yield return new WaitRealSeconds(SettleSeconds);
            yield return new WaitRealSeconds(isInterShowed.Value ? AdsProvider.GetCurrentInterDelayForShow() : RetrySeconds);
        }
    }

    private async Task PayWhenStarted(bool shown, StrongBox<bool> isInterShowed)
    {
        await Wait.Seconds(RewardDelaySeconds);
        if (shown && !IsDestroyed)
        {
            DropCurency();
            isInterShowed.Value = true;
        }
    }

    private async Task ShowForCountdown(int delayShowing)
    {
        _rewardPriceText.Text = _reward.ToString();
        _content.SetActiveWithAnimation();
        for (var left = delayShowing; left > 0; left--)
        {
            if (_countdownText is not null)
            {
                _countdownText.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            await Wait.Seconds(1f);
        }

        if (!IsDestroyed)
        {
            HideBreakInfo();
        }
    }

    private void PayReward() => _gameResourcesController.Coins = _gameResourcesController.Coins + _reward;
}
