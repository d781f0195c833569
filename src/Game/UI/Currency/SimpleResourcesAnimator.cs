using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.Pooling;
using Corvix.UI;

namespace ExtraMoneyAnim;

/// <summary>
/// Currency icons that arc out of a point on the screen and fly to their counter. The end action runs once on
/// a timer of game time that does not wait for the icons, or at quit if that comes first.
/// </summary>
public sealed partial class SimpleResourcesAnimator : Component
{
    /// <summary>The most icons of a drop.</summary>
    public const int MaxIcons = 30;

    /// <summary>Inactive icon templates, copied through the pool.</summary>
    public required Component _gemPrefab;

    public required Component _rewardGemPrefab;

    public required Component _ticketPrefab;

    public required Component _coinPrefab;

    /// <summary>Where the icons fly to: the counters' icons.</summary>
    public required Node _gemHolder;

    public required Node _coinHolder;

    public required Node _rvTicketHolder;

    public required AnimationSet _spawnMoveMoneyAnim;

    public required AnimationSet _endMoveMoneyAnim;

    public required AnimationSet _rotateMoneyAnim;

    public required AnimationSet _spawnScaleAnim;

    public required AnimationSet _endScaleAnim;

    /// <summary>The ring the icons spread over, in screen units and degrees.</summary>
    public float innerRadius = 50f;

    public float outerRadius = 100f;

    public float minAngle = 0f;

    public float maxAngle = 360f;

    /// <summary>Local rotation targets in degrees by icon index, drawn once as the animator wakes.</summary>
    private Vector3[] _dropMoneyRotationPool = [];

    [Inject]
    private IPoolService _pool = null!;

    private readonly PendingCredits _pendingCredits = new();

    /// <summary>Drops whose end action has not run yet.</summary>
    public int PendingDrops => _pendingCredits.Count;

    /// <summary>Always with the downward offset; a currency outside the three does nothing.</summary>
    public void DropResource(GameCurrency type, Action? onEnd, Vector3 position, int dropMoneyCount, bool isYOffset)
    {
        switch (type)
        {
            case GameCurrency.Coins:
                DropCoins(onEnd, position, dropMoneyCount, true);
                break;
            case GameCurrency.Diamonds:
                DropRewardedGems(onEnd, position, dropMoneyCount, true);
                break;
            case GameCurrency.Tickets:
                DropTicket(onEnd, position, dropMoneyCount, true);
                break;
        }
    }

    public void DropCoins(Action? onEnd, Vector3 position, int dropMoneyCount, bool isYOffset) =>
        Drop(_coinPrefab, _coinHolder, onEnd, position, dropMoneyCount, isYOffset);

    public void DropGems(Action? onEnd, Vector3 position, int dropMoneyCount, bool isYOffset) =>
        Drop(_gemPrefab, _gemHolder, onEnd, position, dropMoneyCount, isYOffset);

    public void DropTicket(Action? onEnd, Vector3 position, int dropMoneyCount, bool isYOffset) =>
        Drop(_ticketPrefab, _rvTicketHolder, onEnd, position, dropMoneyCount, isYOffset);

    public void DropRewardedGems(Action? onEnd, Vector3 position, int dropMoneyCount, bool isYOffset) =>
        Drop(_rewardGemPrefab, _gemHolder, onEnd, position, dropMoneyCount, isYOffset);

    /// <summary>Entries 0 to 49 tilt about z, the rest stay level.</summary>
    protected override void Awake()
    {
        _dropMoneyRotationPool = new Vector3[200];
        for (var i = 0; i < 50; i++)
        {
            _dropMoneyRotationPool[i] = new Vector3(0f, 0f, 50f * Rand.OnUnitSphere().Z);
        }
    }

    /// <summary>What is still in flight is paid now, before the save written at quit.</summary>
    protected override void OnApplicationQuit() => _pendingCredits.PayAll();
}
