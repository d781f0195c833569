namespace Coinmill.Engine;

/// <summary>The arithmetic a tween needs of its value type.</summary>
public interface ITweenMath<T>
{
    /// <summary>Applies a change to a value (the end of a relative tween: start plus change).</summary>
    T Add(T value, T change);

    /// <summary>
    /// The value at fraction t of the way from one value to another. t may leave 0 to 1: eases overshoot, and
    /// incremental loops ask for t = passes + fraction.
    /// </summary>
    T LerpUnclamped(T from, T to, float t);
}
