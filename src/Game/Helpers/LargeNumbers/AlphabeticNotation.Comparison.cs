/*
 * Orders and equates numbers held as coefficient × 1000^magnitude. The four ordering operators
 * read CompareTo, which settles signs and zero first, then wide magnitude gaps, and only then
 * scales the coefficients to a common magnitude. Equality takes a separate path: == and != go
 * through Equals, which compares thousandths cut to whole numbers.
 */
namespace LargeNumbers;

public readonly partial struct AlphabeticNotation : IComparable<AlphabeticNotation>, IComparable, IEquatable<AlphabeticNotation>
{
    /// <summary>
    /// Tests for exactly -1, as &gt; does for 1, so CompareTo must return nothing but -1, 0 and 1.
    /// </summary>
    public static bool operator <(AlphabeticNotation a, AlphabeticNotation b) => a.CompareTo(b) == -1;

    public static bool operator <=(AlphabeticNotation a, AlphabeticNotation b) => a.CompareTo(b) < 1;

    public static bool operator >(AlphabeticNotation a, AlphabeticNotation b) => a.CompareTo(b) == 1;

    public static bool operator >=(AlphabeticNotation a, AlphabeticNotation b) => a.CompareTo(b) >= 0;

    public static bool operator ==(AlphabeticNotation a, AlphabeticNotation b) => a.Equals(b);

    public static bool operator !=(AlphabeticNotation a, AlphabeticNotation b) => !a.Equals(b);

    /// <summary>1 when this is greater than <paramref name="other"/>, -1 when smaller, otherwise 0.</summary>
    public int CompareTo(AlphabeticNotation other)
    {
        if (other.coefficient <= 0 && coefficient > 0)
        {
            return 1;
        }

        if (other.coefficient >= 0 && coefficient < 0)
        {
            return -1;
        }

        // Only a zero on this side gets here, so the result is minus the other's sign, or 0 when
        // both are zero.
        if (coefficient == 0 || other.coefficient == 0)
        {
            return Math.Sign(coefficient) - Math.Sign(other.coefficient);
        }

        // Same sign from here. Past the widest gap the larger magnitude decides, whatever the sign.
        var d = (long)magnitude - other.magnitude;
        // Also keeps d inside _powers, which the scaling below indexes.
        if (d >= Gap)
        {
            return coefficient > 0 ? 1 : -1;
        }

        if (d <= -Gap)
        {
            return other.coefficient > 0 ? -1 : 1;
        }

        // The operand of larger magnitude is scaled down to the other's unit: 2K against 500
        // compares 2000 with 500.
        var x = d > 0 ? coefficient * _powers[d] : coefficient;
        var y = d < 0 ? other.coefficient * _powers[-d] : other.coefficient;
        return x > y ? 1 : x < y ? -1 : 0;
    }

    /// <summary>
    /// Null sorts before any number; a boxed double is not converted and throws.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        AlphabeticNotation other => CompareTo(other),
        _ => throw new ArgumentException("Only a large number compares with a large number.", nameof(obj)),
    };

    /// <summary>
    /// Equal when both agree to a thousandth of the smaller magnitude's unit; magnitudes more than one apart
    /// are never equal.
    /// </summary>
    public bool Equals(AlphabeticNotation other)
    {
        // A long, since subtracting two ints can overflow.
        var k = (long)other.magnitude - magnitude;
        if (k is > 1 or < -1)
        {
            return false;
        }

        // One value can have two forms, as magnitude 0 keeps coefficients below 1: 0.5 at 0 and
        // 500 at -1. Here k is -1, so both sides come to 500000 and are equal.
        var x = coefficient * 1000 * (k == -1 ? 1000 : 1);
        var y = other.coefficient * 1000 * (k == 1 ? 1000 : 1);
        return (int)x == (int)y;
    }

    public override bool Equals(object? obj) => obj is AlphabeticNotation other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(coefficient, magnitude);
}
