using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.Pooling;

/// <summary>
/// Currency icons that burst out of a point on the screen and fly home to their counter. The caller credits the
/// currency in the end action, which runs once, when the last icon has arrived.
/// </summary>
public sealed class ResourceAnimator : Component
{
    /// <summary>Seconds between the starts of two icons of a drop.</summary>
    private const float IconStagger = 0.025f;

    /// <summary>Screen units of the burst around the start point, and of the drop below it.</summary>
    private const float BurstRadius = 50f;
    private const float BurstDrop = 90f;

    /// <summary>The most icons of a ticket or reward-gem drop.</summary>
    private const int SmallDropLimit = 20;

    public required Component _coinPrefab;
    public required Component _gemPrefab;
    public required Component _rewardGemPrefab;
    public required Component _ticketPrefab;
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

    private int _rotationPoolCapacity = 50;
    private Vector3[] _dropMoneyRotationPool = [];

    public void DropCoins(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_coinPrefab, _coinsHolder, spawnPosition, onComplete, count, showDelay);

    public void DropGems(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_gemPrefab, _gemHolder, spawnPosition, onComplete, count, showDelay);

    public void DropTickets(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_ticketPrefab, _rvTicketHolder, spawnPosition, onComplete, Math.Min(count, SmallDropLimit), showDelay);

    public void DropRewardGem(Vector3 spawnPosition, Action? onComplete, int count, float showDelay) =>
        Drop(_rewardGemPrefab, _gemHolder, spawnPosition, onComplete, Math.Min(count, SmallDropLimit), showDelay);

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
        var random = Runtime.RequireCurrent().Random;
        _dropMoneyRotationPool = new Vector3[_rotationPoolCapacity];
        for (var i = 0; i < _dropMoneyRotationPool.Length; i++)
        {
            var point = random.OnUnitSphere();
            _dropMoneyRotationPool[i] = new Vector3(BurstRadius * point.X, 0f, BurstRadius * point.Z);
        }
    }

    private void Drop(Component template, Node holder, Vector3 spawn, Action? onComplete, int count, float showDelay)
    {
        // The table holds one turn per icon; a larger drop would run off its end.
        count = Math.Min(count, _dropMoneyRotationPool.Length);
        var target = holder.Position;
        var random = Runtime.RequireCurrent().Random;
        var left = count;
        for (var i = 0; i < count; i++)
        {
            var delay = i * IconStagger;
            var icon = _pool.Spawn(template, spawn, Quaternion.Identity, Node);
            if (icon is null)
            {
                Arrived();
                continue;
            }

            var node = icon.Node;
            var burst = random.OnUnitSphere();
            node.KillTweens();
            Eased(node.RotateTo(_dropMoneyRotationPool[i], _rotateMoneyAnim.Duration, RotateMode.Beyond360), _rotateMoneyAnim).SetDelay(delay);
            Eased(node.ScaleTo(1f, _spawnScaleAnim.Duration).From(Vector3.Zero), _spawnScaleAnim).SetDelay(delay);
            Eased(node.MoveTo(spawn + BurstRadius * burst - new Vector3(0f, BurstDrop, 0f), _spawnMoveMoneyAnim.Duration), _spawnMoveMoneyAnim)
                .SetDelay(delay)
                .OnComplete(() =>
                {
                    Eased(node.ScaleTo(0.5f, _endScaleAnim.Duration), _endScaleAnim).SetDelay(showDelay);
                    Eased(node.MoveTo(target, _endMoveMoneyAnim.Duration), _endMoveMoneyAnim)
                        .SetDelay(showDelay)
                        .OnComplete(() =>
                        {
                            _pool.Despawn(icon, 0f);
                            Arrived();
                        });
                });
        }

        void Arrived()
        {
            left--;
            if (left == 0)
            {
                onComplete?.Invoke();
            }
        }
    }

    private static T Eased<T>(T tween, AnimationSet set)
        where T : Tween
    {
        if (set.Curve is not null)
        {
            tween.SetEase(set.Curve);
        }

        return tween;
    }
}
