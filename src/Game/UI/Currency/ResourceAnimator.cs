using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.Pooling;

namespace Corvix.UI;

/// <summary>
/// Currency icons that burst out of a point on the screen and fly home to their counter. The caller credits the
/// currency in the end action, which runs once, when the last icon of the drop has arrived, or at quit if that
/// comes first.
/// </summary>
public sealed partial class ResourceAnimator : Component
{
    /// <summary>The most icons of a ticket or reward-gem drop.</summary>
    public const int SmallDropLimit = 20;

    /// <summary>Inactive icon templates, copied through the pool.</summary>
    public required Component _coinPrefab;

    public required Component _gemPrefab;

    public required Component _rewardGemPrefab;

    public required Component _ticketPrefab;

    /// <summary>Where the icons fly to: the counters' icons.</summary>
    public required Node _coinsHolder;

    public required Node _gemHolder;

    public required Node _rvTicketHolder;

    public required AnimationSet _spawnMoveMoneyAnim;

    public required AnimationSet _endMoveMoneyAnim;

    public required AnimationSet _rotateMoneyAnim;

    public required AnimationSet _spawnScaleAnim;

    public required AnimationSet _endScaleAnim;

    [Inject]
    private IPoolService _pool = null!;

    /// <summary>One turn per icon index, so a coin or gem drop flies at most this many icons.</summary>
    private int _rotationPoolCapacity = 50;

    /// <summary>Rotation targets in degrees, drawn once as the animator wakes.</summary>
    private Vector3[] _dropMoneyRotationPool = [];

    private readonly PendingCredits _pendingCredits = new();

    /// <summary>Drops whose end action has not run yet.</summary>
    public int PendingDrops => _pendingCredits.Count;

    public void DropCoins(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_coinPrefab, _coinsHolder, spawnPosition, onComplete, count, showDelay);

    public void DropGems(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_gemPrefab, _gemHolder, spawnPosition, onComplete, count, showDelay);

    public void DropTickets(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_ticketPrefab, _rvTicketHolder, spawnPosition, onComplete, Math.Min(count, SmallDropLimit), showDelay);

    public void DropRewardGem(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_rewardGemPrefab, _gemHolder, spawnPosition, onComplete, Math.Min(count, SmallDropLimit), showDelay);

    /// <summary>Without a show delay; a currency outside the three does nothing.</summary>
    public void DropResource(GameCurrency type, Action? onEnd, Vector3 position, int dropMoneyCount)
    {
        switch (type)
        {
            case GameCurrency.Coins:
                DropCoins(position, onEnd, dropMoneyCount, 0f);
                break;
            case GameCurrency.Diamonds:
                DropRewardGem(position, onEnd, dropMoneyCount, 0f);
                break;
            case GameCurrency.Tickets:
                DropTickets(position, onEnd, dropMoneyCount, 0f);
                break;
        }
    }

    protected override void Awake()
    {
        _dropMoneyRotationPool = new Vector3[_rotationPoolCapacity];
        for (var i = 0; i < _dropMoneyRotationPool.Length; i++)
        {
            var point = Rand.OnUnitSphere();
            _dropMoneyRotationPool[i] = new Vector3(50f * point.X, 0f, 50f * point.Z);
        }
    }

    /// <summary>What is still in flight is paid now, before the save written at quit.</summary>
    protected override void OnApplicationQuit() => _pendingCredits.PayAll();
}
