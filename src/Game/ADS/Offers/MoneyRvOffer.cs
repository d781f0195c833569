/*
 * Prices a coin offer when it appears and pays that amount when it is taken. Init, called from the
 * base class's Awake, reads the timings and multiplier; OnShown then fixes the reward, and
 * OnActivated hands its crediting to the coin animation.
 */
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using Corvix.UI;
using ExtraMoneyAnim;
using LargeNumbers;
using PelmoraSpace;

/// <summary>A heap of coins for an ad: the cheapest upgrade's price, several times over, fixed when it shows.</summary>
public sealed class MoneyRvOffer : RvOffer
{
    public required Label _rewardText;

    [Inject]
    private GameResourcesController _recourseController = null!;

    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    [Inject]
    private SimpleResourcesAnimator _resourcesAnimator = null!;

    private AlphabeticNotation _reward;
    private float _multiply;

    /// <summary>The coins of the current show.</summary>
    public AlphabeticNotation Reward => _reward;

    public override void Init()
    {
        SpawnDelay = PelmoraManager.remoteConfig.OfferMoneySpawnDelay;
        SpawnCooldown = PelmoraManager.remoteConfig.OfferMoneySpawnCooldown;
        _multiply = PelmoraManager.remoteConfig.OfferMoneyMultiply;
    }

    public override void OnShown()
    {
        _reward = _upgradeButtonsController.CurrentMinimalPrice * _multiply;
        _rewardText.Text = _reward.ToString();
    }

    public override void OnActivated()
    {
        // The callback captures this local, so a later show that overwrites the field cannot
        // change what this one credits.
        var reward = _reward;
        // Bounds only the count given to the animation: a reward of 5e12 passes 2147483647 here,
        // yet the callback adds the full 5e12.
        var count = (int)Math.Clamp((double)reward, int.MinValue, int.MaxValue);
        _resourcesAnimator.DropResource(
            GameCurrency.Coins,
            () => _recourseController.Coins += reward,
            _content.Position,
            count,
            isYOffset: true);
        HideAction();
    }
}
