namespace Coinmill.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline, played, looped and controlled as one tween. A sequence can
/// be changed only before it starts playing, and not once it sits inside another sequence.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<SequenceItem> _items = [];
    private double _length;
    private double _lastInsert;

    private Sequence(TweenRunner runner)
        : base(runner, Ease.Linear)
    {
    }

    public static Sequence Create() => new(TweenRunner.RequireCurrent());

    /// <summary>
    /// A sequence is gone with its own target, and also once every tween in it that has a target has lost it: a
    /// loop over a level's objects would otherwise run on, and keep the level, after the level has gone.
    /// </summary>
    internal override bool TargetIsDestroyed => base.TargetIsDestroyed || AllNestedTargetsDestroyed();

    private bool AllNestedTargetsDestroyed()
    {
        var targeted = false;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i].Tween is { Target: not null } tween)
            {
                if (!tween.TargetIsDestroyed)
                {
                    return false;
                }

                targeted = true;
            }
        }

        return targeted;
    }

    private protected override void OnKilled(bool callbacks)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.KillNow(callbacks);
        }
    }
}
