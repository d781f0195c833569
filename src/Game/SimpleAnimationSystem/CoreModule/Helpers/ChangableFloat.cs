using System.Numerics;
using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>A number of a preset: fixed, or drawn afresh from a range on every read.</summary>
[Serializable]
public sealed class ChangableFloat
{
    /// <summary>True: <see cref="singleValue"/>; false: a draw from <see cref="rangeValue"/>.</summary>
    public bool toggle = true;
    public float singleValue;

    /// <summary>The range's low end (x) and high end (y), both included.</summary>
    public Vector2 rangeValue;

    public ChangableFloat()
    {
    }

    public ChangableFloat(float value) => singleValue = value;

    public ChangableFloat(Vector2 range)
    {
        toggle = false;
        rangeValue = range;
    }

    public float Value => toggle ? singleValue : Rand.Range(rangeValue.X, rangeValue.Y);

    public static implicit operator ChangableFloat(float value) => new(value);

    public static implicit operator ChangableFloat(Vector2 range) => new(range);

    public static implicit operator float(ChangableFloat value) => value.Value;

    public static ChangableFloat FromSingle(float value) => new(value);

    public static ChangableFloat FromVector2(Vector2 range) => new(range);

    public float ToSingle() => Value;
}
