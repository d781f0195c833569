using System.Collections;

namespace Coinmill.Engine;

/// <summary>
/// A frame-stepped routine running on a component. It yields <c>null</c> for the next frame, a
/// <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>, <see cref="WaitUntil"/> or <see cref="WaitWhile"/>,
/// a nested enumerator, or another <see cref="Routine"/> to wait for its end. It ends at once, without running
/// further, when its component's node is deactivated or the component is destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Component? _host;
    private readonly int _hostEpoch;
    private object? _waiting;
    private double _resumeAt;
    private int _yieldFrame = -1;

    internal Routine(Component? host, IEnumerator body)
    {
        _host = host;
        _hostEpoch = host?.LiveEpoch ?? 0;
        _stack.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine now: no further step runs.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait. Returns false once it has ended.</summary>
    internal bool Step(FrameClock clock)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (_host is not null && (_host.IsDestroyed || _host.LiveEpoch != _hostEpoch || !_host.Node.ActiveInHierarchy))
        {
            IsRunning = false;
            return false;
        }

        // Whatever it waits for, a routine resumes in a later frame than the one it yielded in.
        if (_yieldFrame == clock.FrameCount || !IsWaitOver(clock))
        {
            return true;
        }

        _waiting = null;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                IsRunning = false;
                return false;
            }

            if (!IsRunning)
            {
                return false;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            BeginWait(top.Current, clock);
            return true;
        }

        IsRunning = false;
        return false;
    }

    private void BeginWait(object? instruction, FrameClock clock)
    {
        _waiting = instruction;
        _yieldFrame = clock.FrameCount;
        switch (instruction)
        {
            case WaitSeconds seconds:
                _resumeAt = clock.Time + seconds.Seconds;
                break;
            case WaitRealSeconds real:
                _resumeAt = clock.UnscaledTime + real.Seconds;
                break;
        }
    }

    private bool IsWaitOver(FrameClock clock) => _waiting switch
    {
        null => true,
        WaitSeconds => clock.Time >= _resumeAt,
        WaitRealSeconds => clock.UnscaledTime >= _resumeAt,
        WaitUntil until => Test(until.Condition, expected: true),
        WaitWhile whileTrue => Test(whileTrue.Condition, expected: false),
        Routine other => !other.IsRunning,
        _ => true,
    };

    private bool Test(Func<bool> condition, bool expected)
    {
        try
        {
            return condition() == expected;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsRunning = false;
            return false;
        }
    }
}
