namespace Coinmill.Engine;

/// <summary>A tween of one value, read and written through a getter and a setter.</summary>
public abstract class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private bool _hasStartValue;

    private protected Tweener(TweenRunner runner, Func<T> getter, Action<T> setter, float duration)
        : base(runner, Ease.OutQuad)
    {
        _getter = getter;
        _setter = setter;
        Duration = MathF.Max(duration, 0f);
    }

    /// <summary>The value the tween started from; read when it first runs after its delay, unless given.</summary>
    public T StartValue { get; private set; } = default!;

    private protected T ReadValue() => _getter();

    private protected void WriteValue(T value) => _setter(value);

    private protected void GiveStartValue(T value)
    {
        StartValue = value;
        _hasStartValue = true;
    }

    private protected override void Startup()
    {
        if (!_hasStartValue)
        {
            GiveStartValue(_getter());
        }

        OnStarted();
    }

    /// <summary>Work that needs the start value, done once it is known.</summary>
    private protected virtual void OnStarted()
    {
    }

    private protected override void Show(float t, double seconds, int passes, bool jump, bool towardsEnd) =>
        _setter(ValueAt(t, EaseAt(t), passes));

    /// <summary>The value at time fraction <paramref name="t"/>, eased to <paramref name="eased"/>.</summary>
    private protected abstract T ValueAt(float t, float eased, int passes);
}
