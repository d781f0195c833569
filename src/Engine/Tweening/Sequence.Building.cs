namespace Coinmill.Engine;

/// <summary>
/// Laying out steps. A tween's own delay moves its place on the timeline; an endless tween counts as one pass.
/// </summary>
public sealed partial class Sequence
{
    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(_length, tween);

    /// <summary>Adds a tween that starts together with the step added last (its own delay still counts).</summary>
    public Sequence Join(Tween tween) => Place(_lastInsert, tween);

    /// <summary>Adds a tween at a time of the timeline, in seconds.</summary>
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(time, 0f), tween);

    public Sequence AppendCallback(Action callback) => InsertCallback((float)_length, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        RequireEditable();
        var at = Math.Max(time, 0d);
        AddItem(new SequenceItem(at, null, callback));
        _lastInsert = at;
        Grow(at);
        return this;
    }

    /// <summary>Adds a wait of the given seconds after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        RequireEditable();
        _lastInsert = _length;
        Grow(_length + Math.Max(seconds, 0f));
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        Adopt(tween);
        return AddTween(at, tween);
    }

    private Sequence AddTween(double at, Tween tween)
    {
        var item = new SequenceItem(at + tween.Delay, tween, null);
        AddItem(item);
        _lastInsert = at;
        Grow(item.End);
        return this;
    }

    private void Adopt(Tween tween)
    {
        RequireEditable();
        if (tween == this || tween.IsNested || !tween.IsActive || tween.StartedUp || tween.Runner != Runner)
        {
            throw new InvalidOperationException("Only a live tween of the same runner that has not started, and is in no other sequence, can join a sequence.");
        }

        tween.Parent = this;
        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }
    }

    private void RequireEditable()
    {
        if (StartedUp || IsNested || !IsActive)
        {
            throw new InvalidOperationException("A sequence can only change before it starts and while it is in no other sequence.");
        }
    }

    /// <summary>Keeps the steps ordered by start time, steps at the same time in the order they were added.</summary>
    private void AddItem(SequenceItem item)
    {
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Start > item.Start)
        {
            index--;
        }

        _items.Insert(index, item);
    }

    private void Grow(double end)
    {
        _length = Math.Max(_length, end);
        Duration = (float)_length;
    }
}
