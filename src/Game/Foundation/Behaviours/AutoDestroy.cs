using Coinmill.Engine;

namespace Corvix.Behaviours;

/// <summary>Destroys its node a while after every time it is switched on, for one-shot effects.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Seconds of game time.</summary>
    public float delayInSeconds = 1f;

    protected override void OnEnable()
    {
        var node = Node;

        // A delayed call rather than a routine: switching the node off does not call the destruction off.
        Tween.DelayedCall(delayInSeconds, () => Node.Destroy(node)).SetTarget(node);
    }
}
