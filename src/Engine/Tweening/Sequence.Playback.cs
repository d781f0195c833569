namespace Coinmill.Engine;

/// <summary>
/// Playing the steps: a move from one time of the pass to another passes every step it crosses, in time order
/// (reverse order going back), and fires the callbacks on the way.
/// </summary>
public sealed partial class Sequence
{
    // Where the steps were last put, in seconds of the pass, and whether a step exactly there is still due
    // (after a jump nothing at that time has run yet).
    private double _shown;
    private bool _shownIsOpen = true;
    private int _childPasses;

    private protected override double Span => _length;

    private protected override void Show(float t, double seconds, int passes, bool jump, bool towardsEnd)
    {
        _childPasses = passes;
        // Seconds as they are when linear, so that steps meet their places exactly.
        var local = Math.Clamp(EasesLinearly ? seconds : EaseAt(t) * _length, 0d, _length);
        if (jump)
        {
            Reposition(local, towardsEnd);
        }
        else if (local > _shown || (local == _shown && towardsEnd))
        {
            PassForward(_shown, local);
        }
        else
        {
            PassBackward(_shown, local);
        }

        _shown = local;
        _shownIsOpen = jump;
    }

    private void PassForward(double from, double to)
    {
        var open = _shownIsOpen;
        var version = RootVersion;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Start > to)
            {
                break;
            }

            if (item.Tween is { } tween)
            {
                var end = item.End;
                if (end < from || (end == from && !open))
                {
                    continue;
                }

                tween.InheritedPasses = _childPasses;
                tween.MoveTo(to >= end ? tween.Total : to - item.Start, forward: true);
            }
            else if (item.Start > from || (open && item.Start == from))
            {
                Call(item.Callback);
            }
            else
            {
                continue;
            }

            if (Interrupted(version))
            {
                return;
            }
        }
    }

    private void PassBackward(double from, double to)
    {
        var open = _shownIsOpen;
        var version = RootVersion;
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Start > from || (item.Start == from && !open))
            {
                continue;
            }

            if (item.Tween is { } tween)
            {
                if (item.End <= to)
                {
                    continue;
                }

                tween.InheritedPasses = _childPasses;
                tween.MoveTo(Math.Max(to - item.Start, 0d), forward: false);
            }
            else if (item.Start >= to)
            {
                Call(item.Callback);
            }
            else
            {
                continue;
            }

            if (Interrupted(version))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Puts every step where it belongs at a time, without callbacks. Steps not reached go back to their start,
    /// later ones first, so that where two steps share a property the earlier one has the last word.
    /// </summary>
    private void Reposition(double local, bool towardsEnd)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            var time = local - item.Start;
            if (item.Tween is { StartedUp: true } tween && (time < 0d || (time == 0d && !towardsEnd)))
            {
                tween.InheritedPasses = _childPasses;
                tween.JumpTo(0d, towardsEnd: false);
            }
        }

        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            var time = local - item.Start;
            if (item.Tween is not { } tween || time < 0d || (time == 0d && !towardsEnd))
            {
                continue;
            }

            if (time == 0d && tween.Total > 0d && !tween.StartedUp)
            {
                // Standing at its very start: leave it to read its start values when it really begins.
                continue;
            }

            tween.InheritedPasses = _childPasses;
            if (local >= item.End)
            {
                tween.JumpTo(tween.Total, towardsEnd: true);
            }
            else
            {
                tween.JumpTo(time, towardsEnd: false);
            }
        }
    }
}
