using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Corvix.UI;

namespace ExtraMoneyAnim;

public sealed partial class SimpleResourcesAnimator
{
    /// <summary>Seconds between the starts of two icons of a drop.</summary>
    private const float IconStagger = 0.02f;

    /// <summary>Screen units the end points sink when the offset is asked for.</summary>
    private const float YOffset = 90f;

    /// <summary>Screen units the arc's middle rises above the straight line.</summary>
    private const float ArcHeight = 100f;

    private const int PathResolution = 10;

    private void Drop(Component template, Node holder, Action? onEnd, Vector3 position, int count, bool isYOffset)
    {
        var n = Math.Min(count, MaxIcons);
        for (var i = 0; i < n; i++)
        {
            if (_pool.Spawn(template, position, Quaternion.Identity, Node) is { } icon)
            {
                Fly(icon, holder, position, i, isYOffset);
            }
        }

        // For no icons n is the count itself, so the sum may fall to zero or below: then it is paid at once.
        var wait = n * IconStagger + _spawnMoveMoneyAnim.Duration + _endMoveMoneyAnim.Duration;
        var credit = _pendingCredits.Add(onEnd);
        if (wait > 0f)
        {
            CoroutineTemplate.WaitAndDoCoroutine(this, wait, credit.Pay);
        }
        else
        {
            credit.Pay();
        }
    }

    private void Fly(Component icon, Node holder, Vector3 start, int index, bool isYOffset)
    {
        var node = icon.Node;
        var delay = index * IconStagger;
        var offset = RandomOffset();
        var end = new Vector3(start.X + offset.X, start.Y + offset.Y - (isYOffset ? YOffset : 0f), start.Z);
        var middle = (start + end) / 2f + new Vector3(0f, ArcHeight, 0f);
        node.KillTweens();
        node.PathTo([middle, end], _spawnMoveMoneyAnim.Duration, PathType.CatmullRom, PathResolution)
            .SetEase(_spawnMoveMoneyAnim)
            .SetDelay(delay);
        node.LocalRotateTo(_dropMoneyRotationPool[index], _rotateMoneyAnim.Duration).SetEase(_rotateMoneyAnim).SetDelay(delay);
        node.ScaleTo(1f, _spawnScaleAnim.Duration)
            .From(Vector3.Zero)
            .SetEase(_spawnScaleAnim)
            .SetDelay(delay)
            .OnComplete(() =>
            {
                node.ScaleTo(0.5f, _endScaleAnim.Duration).SetEase(_endScaleAnim);
                node.MoveTo(PositionOf(holder), _endMoveMoneyAnim.Duration)
                    .SetEase(_endMoveMoneyAnim)
                    .OnComplete(() => _pool.Despawn(icon, 0f));
            });
    }

    /// <summary>A point spread evenly over the ring's area; an inner radius past the outer one is brought to it.</summary>
    private Vector2 RandomOffset()
    {
        if (innerRadius > outerRadius)
        {
            innerRadius = outerRadius;
        }

        var angle = Rand.Range(minAngle, maxAngle) * Mathx.Deg2Rad;
        var radius = MathF.Sqrt(Rand.Range(innerRadius * innerRadius, outerRadius * outerRadius));
        return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
    }

    private static Vector3 PositionOf(Node node)
    {
        node.GetComponent<RectTransform>()?.GetWorldCorners();
        return node.Position;
    }
}
