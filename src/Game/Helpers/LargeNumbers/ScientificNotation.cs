/*
 * Holds an immutable number as a coefficient and a power of ten, for values far outside the double
 * range. Input from the thousands-based form enters through FromThousands, which triples the
 * magnitude, and the constructor then shifts the coefficient into range: 12.5 at magnitude 2
 * becomes 12.5e6, then 1.25e7. Zero is stored as (0, 0).
 */
using System.Globalization;

namespace LargeNumbers;

/// <summary>The scientific member of the family: coefficient × 10^exponent with 1 ≤ |coefficient| &lt; 10 ("1.5e6").</summary>
public readonly struct ScientificNotation : IEquatable<ScientificNotation>
{
    public readonly double coefficient;

    public readonly long exponent;

    public ScientificNotation(double c, long e)
    {
        // Rejected first, because dividing infinity by ten would loop for ever.
        if (!double.IsFinite(c))
        {
            throw new ArgumentOutOfRangeException(nameof(c), c, "A number in scientific notation needs a finite coefficient.");
        }

        if (c == 0)
        {
            coefficient = 0;
            exponent = 0;
            return;
        }

        // Each step moves one decimal place and offsets it in the exponent: 0.05 with e = 0 ends
        // as 5 with e = -2.
        while (Math.Abs(c) < 1)
        {
            c *= 10;
            e -= 1;
        }

        while (Math.Abs(c) >= 10)
        {
            c /= 10;
            e += 1;
        }

        coefficient = c;
        exponent = e;
    }

    public static bool operator ==(ScientificNotation a, ScientificNotation b) => a.Equals(b);

    public static bool operator !=(ScientificNotation a, ScientificNotation b) => !a.Equals(b);

    /// <summary>The value of coefficient × 1000^magnitude.</summary>
    public static ScientificNotation FromThousands(double coefficient, int magnitude) => new(coefficient, 3L * magnitude);

    /// <summary>
    /// Infinite when the value exceeds the double range, although the fields still hold it.
    /// </summary>
    public double Standard() => coefficient == 0 ? 0 : coefficient * Math.Pow(10, exponent);

    /// <summary>
    /// The exponent is written even when it is 0, so 5 reads "5e0".
    /// </summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{coefficient:0.##}e{exponent}");

    /// <summary>
    /// Compares the fields exactly, with no rounding margin.
    /// </summary>
    public bool Equals(ScientificNotation other) => coefficient.Equals(other.coefficient) && exponent == other.exponent;

    public override bool Equals(object? obj) => obj is ScientificNotation other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(coefficient, exponent);
}
