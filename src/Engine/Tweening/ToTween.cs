namespace Coinmill.Engine;

/// <summary>A tween from a start value to an end value.</summary>
public sealed class ToTween<T> : Tweener<T>
{
    private readonly ITweenMath<T> _math;
    private bool _relative;

    internal ToTween(TweenRunner runner, Func<T> getter, Action<T> setter, T end, float duration, ITweenMath<T> math)
        : base(runner, getter, setter, duration)
    {
        _math = math;
        EndValue = end;
    }

    internal ToTween(TweenRunner runner, object subject, Func<object, T> read, Action<object, T> write, T end, float duration, ITweenMath<T> math)
        : base(runner, subject, read, write, duration)
    {
        _math = math;
        EndValue = end;
    }

    /// <summary>The end value; for a relative tween, the change until the tween has started.</summary>
    public T EndValue { get; private set; }

    /// <summary>Makes the end value a change added to the start value.</summary>
    public ToTween<T> SetRelative(bool relative = true)
    {
        RequireNotStarted();
        _relative = relative;
        return this;
    }

    /// <summary>
    /// Turns the tween round: the target jumps to the end value now and the tween brings it back to where it is.
    /// With <paramref name="relative"/> the jump is by the end value from where it is.
    /// </summary>
    public ToTween<T> From(bool relative = false)
    {
        RequireNotStarted();
        var current = ReadValue();
        var start = relative ? _math.Add(current, EndValue) : EndValue;
        EndValue = current;
        _relative = false;
        GiveStartValue(start);
        WriteValue(start);
        return this;
    }

    /// <summary>Starts from the given value instead of the current one, put on the target at once if asked.</summary>
    public ToTween<T> From(T value, bool setNow = true, bool relative = false)
    {
        RequireNotStarted();
        var start = relative ? _math.Add(ReadValue(), value) : value;
        GiveStartValue(start);
        if (setNow)
        {
            WriteValue(start);
        }

        return this;
    }

    private protected override void OnStarted()
    {
        if (_relative)
        {
            EndValue = _math.Add(StartValue, EndValue);
            _relative = false;
        }
    }

    private protected override T ValueAt(float t, float eased, int passes) =>
        passes != 0 ? _math.LerpUnclamped(StartValue, EndValue, passes + eased)
        : eased == 1f ? EndValue // exact ends, not the rounding of a lerp
        : eased == 0f ? StartValue
        : _math.LerpUnclamped(StartValue, EndValue, eased);

    private void RequireNotStarted()
    {
        if (StartedUp)
        {
            throw new InvalidOperationException("A tween's start and end can only change before it starts.");
        }
    }
}
