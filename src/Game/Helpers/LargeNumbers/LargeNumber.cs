/*
 * Holds an immutable number as coefficient × 1000^magnitude and turns it into a double or a short
 * text. The constructor brings its input to one normal form, with zero as (0, 0), and the fields
 * are read-only afterwards. Equality and hashing can therefore work on the two fields directly,
 * with no tolerance.
 */
using System.Globalization;

namespace LargeNumbers;

/// <summary>
/// The plain member of the family: coefficient × 1000^magnitude with 1 ≤ |coefficient| &lt; 1000, shown with the
/// short-scale names up to T and as a power of ten beyond them ("1.5T", "2.5e15").
/// </summary>
public readonly struct LargeNumber : IEquatable<LargeNumber>
{
    private static readonly string[] Names = ["", "K", "M", "B", "T"];

    public readonly double coefficient;

    public readonly int magnitude;

    public LargeNumber(double c, int m)
    {
        // Must come before the loops: infinity would never leave the dividing one, and NaN would
        // pass through both.
        if (!double.IsFinite(c))
        {
            throw new ArgumentOutOfRangeException(nameof(c), c, "A large number needs a finite coefficient.");
        }

        if (c == 0)
        {
            coefficient = 0;
            magnitude = 0;
            return;
        }

        // A magnitude pushed outside the int range throws instead of wrapping.
        checked
        {
            // 0.5 at magnitude 0 becomes 500 at -1, unlike AlphabeticNotation, which keeps it as
            // it is.
            while (Math.Abs(c) < 1)
            {
                c *= 1000;
                m -= 1;
            }

            while (Math.Abs(c) >= 1000)
            {
                c /= 1000;
                m += 1;
            }
        }

        coefficient = c;
        magnitude = m;
    }

    public static bool operator ==(LargeNumber a, LargeNumber b) => a.Equals(b);

    public static bool operator !=(LargeNumber a, LargeNumber b) => !a.Equals(b);

    /// <summary>
    /// Gives infinity once the value is past the double range.
    /// </summary>
    public double Standard() => coefficient == 0 ? 0 : coefficient * Math.Pow(1000, magnitude);

    public override string ToString()
    {
        var digits = coefficient.ToString("0.##", CultureInfo.InvariantCulture);
        if (magnitude >= 0 && magnitude < Names.Length)
        {
            return digits + Names[magnitude];
        }

        // Negative magnitudes land here too: 0.5 is held as 500 at -1 and reads "500e-3". The long
        // factor keeps the tripled magnitude from overflowing.
        return string.Create(CultureInfo.InvariantCulture, $"{digits}e{3L * magnitude}");
    }

    public bool Equals(LargeNumber other) => coefficient.Equals(other.coefficient) && magnitude == other.magnitude;

    public override bool Equals(object? obj) => obj is LargeNumber other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(coefficient, magnitude);
}
