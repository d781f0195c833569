using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.IAP;
using Corvix.Pooling;

/// <summary>Short flying notices on the screen, taken from the pool and given back when they have faded.</summary>
public sealed class UIInformer : Component
{
    public required UIInfoFlyText _noAdsTextPrefab;
    public required UIInfoFlyText _noMoneyPrefab;
    public required UIInfoFlyText _noDiamondPrefab;

    /// <summary>The picture of a bought pack; the shop sets it when it is built.</summary>
    public VisualIAPRewardReceiver? _rewardReciver;

    [Inject]
    private IPoolService _pool = null!;

    public void ShowNoAds(Vector3 position) => Show(_noAdsTextPrefab, position);

    public void ShowNoDiamond(Vector3 position) => Show(_noDiamondPrefab, position);

    /// <summary>Rises and fades and goes back to the pool like the other notices.</summary>
    public void ShowNoMoney(Vector3 position) => Show(_noMoneyPrefab, position);

    /// <summary>Shows a bought pack's picture; without one the end action runs at once.</summary>
    public void ShowIAPReward(Sprite sprite, Action? onEnd)
    {
        if (_rewardReciver is null)
        {
            onEnd?.Invoke();
            return;
        }

        _rewardReciver.ShowReward(sprite, onEnd);
    }

    public void DespawnInfo(UIInfoFlyText info) => _pool.Despawn(info, 0f);

    private void Show(UIInfoFlyText template, Vector3 position)
    {
        var info = _pool.Spawn(template, position, Quaternion.Identity, Node);
        info?.Init(() => DespawnInfo(info));
    }
}
