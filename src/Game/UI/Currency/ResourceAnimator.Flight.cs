using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

public sealed partial class ResourceAnimator
{
    /// <summary>Seconds between the starts of two icons of a drop.</summary>
    private const float IconStagger = 0.025f;

    /// <summary>Screen units of the burst around the start point.</summary>
    private const float BurstRadius = 50f;

    /// <summary>Screen units the burst sinks below the start point.</summary>
    private const float BurstDrop = 90f;

    /// <summary>
    /// A bigger drop flies as many icons as the rotation table holds; the end action, which pays the caller's
    /// whole amount, still runs once. A drop of no icons never runs it.
    /// </summary>
    private void Drop(Component template, Node holder, Vector3 spawn, Action? onComplete, int count, float showDelay)
    {
        count = Math.Min(count, _dropMoneyRotationPool.Length);
        if (count <= 0)
        {
            return;
        }

        var target = PositionOf(holder);
        var credit = _pendingCredits.Add(onComplete);
        var left = count;
        void Arrived()
        {
            if (--left == 0)
            {
                credit.Pay();
            }
        }

        for (var i = 0; i < count; i++)
        {
            var icon = _pool.Spawn(template, spawn, Quaternion.Identity, Node);
            if (icon is null)
            {
                // A full pool: the icon is not shown, but it still counts as arrived.
                Arrived();
                continue;
            }

            Fly(icon, spawn, target, i, showDelay, Arrived);
        }
    }

    private void Fly(Component icon, Vector3 spawn, Vector3 target, int index, float showDelay, Action arrived)
    {
        var node = icon.Node;
        var delay = index * IconStagger;
        var burst = Rand.OnUnitSphere();
        node.KillTweens();
        node.RotateTo(_dropMoneyRotationPool[index], _rotateMoneyAnim.Duration).SetEase(_rotateMoneyAnim).SetDelay(delay);
        node.ScaleTo(1f, _spawnScaleAnim.Duration).From(Vector3.Zero).SetEase(_spawnScaleAnim).SetDelay(delay);
        node.MoveTo(spawn + BurstRadius * burst - new Vector3(0f, BurstDrop, 0f), _spawnMoveMoneyAnim.Duration)
            .SetEase(_spawnMoveMoneyAnim)
            .SetDelay(delay)
            .OnComplete(() =>
            {
                node.ScaleTo(0.5f, _endScaleAnim.Duration).SetEase(_endScaleAnim).SetDelay(showDelay);
                node.MoveTo(target, _endMoveMoneyAnim.Duration)
                    .SetEase(_endMoveMoneyAnim)
                    .SetDelay(showDelay)
                    .OnComplete(() =>
                    {
                        _pool.Despawn(icon, 0f);
                        arrived();
                    });
            });
    }

    /// <summary>The node's world position with its interface layout written first, so a fresh one reads right.</summary>
    private static Vector3 PositionOf(Node node)
    {
        node.GetComponent<RectTransform>()?.GetWorldCorners();
        return node.Position;
    }
}
