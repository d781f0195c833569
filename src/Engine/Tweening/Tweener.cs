namespace Coinmill.Engine;

/// <summary>A tween of one value, read and written through a getter and a setter.</summary>
public abstract class Tweener<T> : Tween
{
    private readonly Func<T>? _getter;
    private readonly Action<T>? _setter;

    // Or one subject read and written through shared delegates: the engine's own tweens of nodes and the
    // interface make no closure per tween.
    private readonly object? _subject;
    private readonly Func<object, T>? _read;
    private readonly Action<object, T>? _write;
    private bool _hasStartValue;

    private protected Tweener(TweenRunner runner, Func<T> getter, Action<T> setter, float duration)
        : base(runner, Ease.OutQuad)
    {
        _getter = getter;
        _setter = setter;
        Duration = MathF.Max(duration, 0f);
    }

    private protected Tweener(TweenRunner runner, object subject, Func<object, T> read, Action<object, T> write, float duration)
        : base(runner, Ease.OutQuad)
    {
        _subject = subject;
        _read = read;
        _write = write;
        Duration = MathF.Max(duration, 0f);
    }

    /// <summary>The value the tween started from; read when it first runs after its delay, unless given.</summary>
    public T StartValue { get; private set; } = default!;

    private protected T ReadValue() => _getter is { } getter ? getter() : _read!(_subject!);

    private protected void WriteValue(T value)
    {
        if (_setter is { } setter)
        {
            setter(value);
        }
        else
        {
            _write!(_subject!, value);
        }
    }

    private protected void GiveStartValue(T value)
    {
        StartValue = value;
        _hasStartValue = true;
    }

    private protected override void Startup()
    {
        if (!_hasStartValue)
        {
            GiveStartValue(ReadValue());
        }

        OnStarted();
    }

    /// <summary>Work that needs the start value, done once it is known.</summary>
    private protected virtual void OnStarted()
    {
    }

    private protected override void Show(float t, double seconds, int passes, bool jump, bool towardsEnd) =>
        WriteValue(ValueAt(t, EaseAt(t), passes));

    /// <summary>The value at time fraction <paramref name="t"/>, eased to <paramref name="eased"/>.</summary>
    private protected abstract T ValueAt(float t, float eased, int passes);
}
