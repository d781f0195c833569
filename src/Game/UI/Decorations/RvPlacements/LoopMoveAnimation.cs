using System.Numerics;
using Coinmill.Engine;

namespace CorvixTemplates.RvPlacements;

/// <summary>
/// Floats a placement decoration back and forth by an offset, starting after a random delay of real time each
/// time it is enabled, unless it waits to be started by hand.
/// </summary>
public sealed class LoopMoveAnimation : Component
{
    /// <summary>What moves; the component's own node when not set.</summary>
    public Node? targetTransform;

    public Vector3 offset = new(0f, 1f, 0f);

    /// <summary>Seconds of real time, the least (x) and the most (y).</summary>
    public Vector2 randomDelay;

    /// <summary>Seconds of one way.</summary>
    public float duration = 1f;

    public Ease ease = Ease.InOutSine;
    public LoopType loopType = LoopType.Yoyo;
    public bool manualStart;

    private Vector3 startPosition;
    private Tween? moveTween;
    private Tween? delayTween;

    private Node Target => targetTransform ?? Node;

    /// <summary>The authoring check: an empty target is the own node.</summary>
    public void OnValidate() => targetTransform ??= Node;

    /// <summary>Moves the target from where it is by the offset and back, for ever.</summary>
    public void PlayAnimation()
    {
        moveTween?.Kill();

        // The target's own position, so that a target other than this node floats about where it stands.
        var target = Target;
        moveTween = target.LocalMoveTo(target.LocalPosition + offset, duration)
            .SetEase(ease)
            .SetLoops(-1, loopType);
    }

    /// <summary>Ends the move and puts the target back where it started.</summary>
    public void StopAnimation()
    {
        moveTween?.Kill();
        moveTween = null;
        Target.LocalPosition = startPosition;
    }

    public void Test()
    {
        StopAnimation();
        PlayAnimation();
    }

    protected override void Awake() => startPosition = Target.LocalPosition;

    protected override void OnEnable()
    {
        if (!manualStart)
        {
            delayTween = Tween.DelayedCall(Rand.Range(randomDelay.X, randomDelay.Y), PlayAnimation).SetUnscaledTime();
        }
    }

    protected override void OnDisable()
    {
        delayTween?.Kill();
        delayTween = null;
        StopAnimation();
    }
}
