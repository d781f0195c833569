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

    private protected override void OnKilled(bool callbacks)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.KillNow(callbacks);
        }
    }
}
