using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.UI;
using ExtraMoneyAnim;
using LargeNumbers;
using PelmoraSpace;

/// <summary>
/// A heap of gems for an ad: a third of the level's gem reward, and a fifth more each time one is taken in this
/// run, up to the whole level reward. Not offered before level 2.
/// </summary>
public sealed class DiamondRvOffer : RvOffer
{
    /// <summary>Each taken offer raises the next by this fraction.</summary>
    public const float GrowthFactor = 0.2f;

    /// <summary>The first game level that gets gem offers.</summary>
    public const int FirstLevel = 2;

    public required Label _rewardText;

    [Inject]
    private GameResourcesController _recourseController = null!;

    [Inject]
    private LevelRewardPanel _levelRewardPanel = null!;

    [Inject]
    private GameProgressController _gameProgress = null!;

    [Inject]
    private SimpleResourcesAnimator _resourcesAnimator = null!;

    private AlphabeticNotation _reward;
    private AlphabeticNotation _lastReward = AlphabeticNotation.zero;

    /// <summary>The gems of the current show.</summary>
    public AlphabeticNotation Reward => _reward;

    public override void Init()
    {
        SpawnDelay = PelmoraManager.remoteConfig.OfferDiamondSpawnDelay;
        SpawnCooldown = PelmoraManager.remoteConfig.OfferDiamondSpawnCooldown;
    }

    public override void OnShown()
    {
        if (_gameProgress.CurrentLevel < FirstLevel)
        {
            FastHideAction();
            return;
        }

        SetReward();
        _rewardText.Text = _reward.ToString();
    }

    public void SetReward() => _reward = NextReward(_levelRewardPanel.GetCurrentGemReward(), _lastReward);

    /// <summary>
    /// A third of the level's gem reward; once that no longer beats the last reward taken, a fifth more than the
    /// last, but never more than the whole level reward.
    /// </summary>
    public static AlphabeticNotation NextReward(AlphabeticNotation full, AlphabeticNotation lastReward)
    {
        var third = full / 3;
        if (third <= lastReward && !lastReward.isZero)
        {
            var grown = lastReward + lastReward * GrowthFactor;
            return grown > full ? full : grown;
        }

        return third;
    }

    /// <summary>The gems credited for a reward: its whole part.</summary>
    public static int ToWholeCount(AlphabeticNotation value) => (int)Math.Clamp(Math.Floor((double)value), 0d, int.MaxValue);

    public override void OnActivated()
    {
        var reward = _reward;
        var gems = ToWholeCount(reward);
        _resourcesAnimator.DropResource(
            GameCurrency.Diamonds,
            () => _recourseController.AddResorce(GameCurrency.Diamonds, gems),
            _content.Position,
            gems,
            isYOffset: true);
        _lastReward = reward;
        HideAction();
    }
}
