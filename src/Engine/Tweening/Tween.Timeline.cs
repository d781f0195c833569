namespace Coinmill.Engine;

/// <summary>
/// The timeline: where the tween stands (pass and seconds into it), how it moves pass by pass so that every
/// crossed loop and callback is seen, and how it jumps without playing through.
/// </summary>
public abstract partial class Tween
{
    private int _pass;
    private double _passTime;
    private float _delayElapsed;
    private bool _delayDone;
    private bool _startFired;
    private bool _targetLost;

    // Grows with every outside control call (restart, complete, kill...), so a loop that ran a callback can tell
    // that the callback took the tween somewhere else and stop.
    private int _version;

    /// <summary>True once the tween has read its start values.</summary>
    internal bool StartedUp { get; private set; }

    /// <summary>Whole changes an incremental sequence around this tween adds.</summary>
    internal int InheritedPasses { get; set; }

    internal double Position => _pass * Span + _passTime;

    internal double Total => Loops < 0 ? double.PositiveInfinity : Span * Loops;

    /// <summary>Seconds of one pass, exact (a sequence adds its steps up in double).</summary>
    private protected virtual double Span => Duration;

    private protected int RootVersion
    {
        get
        {
            var tween = this;
            while (tween.Parent is not null)
            {
                tween = tween.Parent;
            }

            return tween._version;
        }
    }

    /// <summary>Reads the start values; runs once, the first time the tween is placed on its timeline.</summary>
    private protected virtual void Startup()
    {
    }

    /// <summary>
    /// Shows the tween at fraction <paramref name="t"/> of a pass (not eased), which is <paramref name="seconds"/>
    /// into it. <paramref name="passes"/> is the number of whole changes incremental loops add;
    /// <paramref name="jump"/> places it without playing through (no callbacks); <paramref name="towardsEnd"/>
    /// tells on which side a boundary counts.
    /// </summary>
    private protected abstract void Show(float t, double seconds, int passes, bool jump, bool towardsEnd);

    /// <summary>One frame of a tween that the runner plays.</summary>
    internal void Step(float delta)
    {
        if (!IsActive)
        {
            return;
        }

        // Paused or finished tweens are checked too, so none outlives its target.
        if (TargetIsDestroyed)
        {
            KillNow(callbacks: false);
            return;
        }

        if (!IsPlaying)
        {
            return;
        }

        if (!IsBackwards && !_delayDone)
        {
            _delayElapsed += delta;
            if (_delayElapsed < Delay)
            {
                return;
            }

            delta = _delayElapsed - Delay;
            _delayElapsed = Delay;
            _delayDone = true;
        }

        MoveTo(Position + (IsBackwards ? -delta : delta), forward: !IsBackwards);
        if (!IsActive)
        {
            return;
        }

        if (_targetLost)
        {
            KillNow(callbacks: false);
        }
        else if (IsComplete)
        {
            FinishCompleted();
        }
        else if (IsBackwards && Position <= 0d)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Plays through to a time, firing what it crosses.</summary>
    internal void MoveTo(double target, bool forward)
    {
        if (!Prepare())
        {
            return;
        }

        target = Math.Clamp(target, 0d, Total);
        var position = Position;
        if (target > position || (target == position && forward))
        {
            MoveForward(target);
        }
        else
        {
            MoveBackward(target);
        }
    }

    /// <summary>Places the tween at a time without callbacks; at or past the end with towardsEnd, it is complete.</summary>
    internal void JumpTo(double target, bool towardsEnd)
    {
        if (!Prepare())
        {
            return;
        }

        var duration = Span;
        if (towardsEnd && target >= Total)
        {
            _pass = Loops - 1;
            _passTime = duration;
            IsComplete = true;
            ShowPass(jump: true, towardsEnd: true);
            return;
        }

        IsComplete = false;
        target = Math.Clamp(target, 0d, Total);
        var lastPass = Loops < 0 ? int.MaxValue - 1 : Loops - 1;
        _pass = duration > 0d ? (int)Math.Min(Math.Floor(target / duration), lastPass) : 0;
        _passTime = Math.Min(target - _pass * duration, duration);
        ShowPass(jump: true, towardsEnd: false);
        if (Position <= 0d)
        {
            _startFired = false;
        }
    }

    private void MoveForward(double target)
    {
        if (IsComplete)
        {
            return;
        }

        var version = RootVersion;
        if (!_startFired)
        {
            _startFired = true;
            Call(StartCallback);
            if (Interrupted(version))
            {
                return;
            }
        }

        var duration = Span;
        while (true)
        {
            var passStart = _pass * duration;
            var lastPass = Loops > 0 && _pass + 1 >= Loops;
            var passEnd = lastPass ? Total : passStart + duration;
            if (target < passEnd)
            {
                _passTime = Math.Max(target - passStart, 0d);
                ShowPass(jump: false, towardsEnd: true);
                return;
            }

            _passTime = duration;
            ShowPass(jump: false, towardsEnd: true);
            if (Interrupted(version))
            {
                return;
            }

            Call(StepCompleteCallback);
            if (Interrupted(version))
            {
                return;
            }

            if (lastPass)
            {
                IsComplete = true;
                Call(CompleteCallback);
                return;
            }

            _pass++;
            _passTime = 0d;
            if (LoopType != LoopType.Yoyo)
            {
                ShowPass(jump: true, towardsEnd: false);
            }

            if (duration <= 0d && Loops < 0)
            {
                // An endless pass of no length: one pass a frame, not an endless loop here.
                return;
            }
        }
    }

    private void MoveBackward(double target)
    {
        var duration = Span;
        if (duration <= 0d)
        {
            // A tween of no length is either at its start or at its end.
            if (!IsComplete && _pass == 0)
            {
                return;
            }

            IsComplete = false;
            _pass = 0;
            _passTime = 0d;
            ShowPass(jump: false, towardsEnd: false);
            _startFired = false;
            return;
        }

        if (target >= Position)
        {
            return;
        }

        IsComplete = false;
        var version = RootVersion;
        while (true)
        {
            var passStart = _pass * duration;
            if (target > passStart || _pass == 0)
            {
                _passTime = Math.Max(target - passStart, 0d);
                ShowPass(jump: false, towardsEnd: false);
                if (_pass == 0 && _passTime <= 0d)
                {
                    _startFired = false;
                }

                return;
            }

            _passTime = 0d;
            ShowPass(jump: false, towardsEnd: false);
            if (Interrupted(version))
            {
                return;
            }

            _pass--;
            _passTime = duration;
            if (LoopType != LoopType.Yoyo)
            {
                ShowPass(jump: true, towardsEnd: true);
            }
        }
    }

    private void ShowPass(bool jump, bool towardsEnd)
    {
        var span = Span;
        var seconds = _passTime;
        var t = span > 0d ? (float)(seconds / span) : towardsEnd ? 1f : 0f;
        if (LoopType == LoopType.Yoyo && (_pass & 1) == 1)
        {
            seconds = span - seconds;
            t = span > 0d ? (float)(seconds / span) : 1f - t;
            towardsEnd = !towardsEnd;
        }

        var passes = InheritedPasses + (LoopType == LoopType.Incremental ? _pass : 0);
        Show(t, seconds, passes, jump, towardsEnd);
        if (!jump)
        {
            Call(UpdateCallback);
        }
    }

    /// <summary>Checks the target and reads start values when first needed; false once the target is gone.</summary>
    private bool Prepare()
    {
        if (_targetLost)
        {
            return false;
        }

        if (TargetIsDestroyed)
        {
            _targetLost = true;
            return false;
        }

        if (!StartedUp)
        {
            StartedUp = true;
            Startup();
        }

        return true;
    }

    private protected bool Interrupted(int version) => !IsActive || RootVersion != version;

    private void FinishCompleted()
    {
        if (AutoKill)
        {
            KillNow(callbacks: true);
        }
        else
        {
            IsPlaying = false;
        }
    }

    private void ResetToStart()
    {
        _delayElapsed = 0f;
        _delayDone = false;
        if (StartedUp)
        {
            JumpTo(0d, towardsEnd: false);
        }

        IsComplete = false;
        _startFired = false;
    }

    internal void KillNow(bool callbacks)
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        IsPlaying = false;
        _version++;
        OnKilled(callbacks);
        if (callbacks)
        {
            Call(KillCallback);
        }
    }

    /// <summary>Lets a sequence end the tweens it holds.</summary>
    private protected virtual void OnKilled(bool callbacks)
    {
    }
}
