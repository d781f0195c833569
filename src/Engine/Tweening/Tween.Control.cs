namespace Coinmill.Engine;

/// <summary>
/// Playback control. Calls on a killed tween, or on one inside a sequence (the sequence plays it), do nothing.
/// </summary>
public abstract partial class Tween
{
    private bool Controllable => IsActive && Parent is null;

    public void Play()
    {
        if (Controllable && !(IsComplete && !IsBackwards))
        {
            IsPlaying = true;
        }
    }

    public void Pause()
    {
        if (Controllable)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Turns the direction round and plays: a completed tween kept alive plays back to its start.</summary>
    public void Reverse()
    {
        if (Controllable)
        {
            IsBackwards = !IsBackwards;
            Play();
        }
    }

    /// <summary>Back to the start, delay included, and plays forwards again.</summary>
    public void Restart()
    {
        if (Controllable)
        {
            _version++;
            ResetToStart();
            IsBackwards = false;
            IsPlaying = true;
        }
    }

    /// <summary>
    /// Jumps to the end, whatever the direction, and calls the completion callback once; steps inside a sequence
    /// are placed at their ends without their own callbacks. Does nothing to a finished or endless tween.
    /// </summary>
    public void Complete()
    {
        if (!Controllable || IsComplete || Loops < 0)
        {
            return;
        }

        _version++;
        _delayDone = true;
        _startFired = true;
        JumpTo(Total, towardsEnd: true);
        if (!IsComplete)
        {
            return;
        }

        Call(CompleteCallback);
        if (IsActive && IsComplete)
        {
            FinishCompleted();
        }
    }

    /// <summary>Ends the tween for good and calls its kill callback; with <paramref name="complete"/> it first jumps to the end.</summary>
    public void Kill(bool complete = false)
    {
        if (!Controllable)
        {
            return;
        }

        if (complete)
        {
            Complete();
        }

        KillNow(callbacks: true);
    }
}
