/*
 * Does arithmetic on numbers held as coefficient × 1000^magnitude, with a plain double allowed on
 * either side. Sums and differences meet in Combine, which aligns the operands first; products and
 * quotients work on the coefficients and magnitudes separately. Computed results go through the
 * constructor, which restores the normal form and throws on a non-finite coefficient, so dividing
 * by zero throws.
 */
namespace LargeNumbers;

public readonly partial struct AlphabeticNotation
{
    public static AlphabeticNotation operator +(AlphabeticNotation a, AlphabeticNotation b) => Combine(a, b, 1);

    public static AlphabeticNotation operator -(AlphabeticNotation a, AlphabeticNotation b) => Combine(a, b, -1);

    public static AlphabeticNotation operator +(AlphabeticNotation a, double d) => a + new AlphabeticNotation(d);

    public static AlphabeticNotation operator -(AlphabeticNotation a, double d) => a - new AlphabeticNotation(d);

    public static AlphabeticNotation operator +(double d, AlphabeticNotation a) => new AlphabeticNotation(d) + a;

    public static AlphabeticNotation operator -(double d, AlphabeticNotation a) => new AlphabeticNotation(d) - a;

    public static AlphabeticNotation operator *(AlphabeticNotation a, double d) => new(a.coefficient * d, a.magnitude);

    public static AlphabeticNotation operator *(double d, AlphabeticNotation a) => new(d * a.coefficient, a.magnitude);

    public static AlphabeticNotation operator /(AlphabeticNotation a, double d) => new(a.coefficient / d, a.magnitude);

    /// <summary>
    /// The reciprocal flips the magnitude: 1 / 2K is 0.5 at magnitude -1, stored as 500 at -2.
    /// </summary>
    public static AlphabeticNotation operator /(double d, AlphabeticNotation a) => new(d / a.coefficient, checked(-a.magnitude));

    /// <summary>
    /// Checked, so a magnitude beyond the int range throws instead of wrapping to a wrong size.
    /// </summary>
    public static AlphabeticNotation operator *(AlphabeticNotation a, AlphabeticNotation b) =>
        new(a.coefficient * b.coefficient, checked(a.magnitude + b.magnitude));

    public static AlphabeticNotation operator /(AlphabeticNotation a, AlphabeticNotation b) =>
        new(a.coefficient / b.coefficient, checked(a.magnitude - b.magnitude));

    /// <summary>Sum (sign 1) or difference (sign -1), aligned on the larger magnitude.</summary>
    private static AlphabeticNotation Combine(AlphabeticNotation a, AlphabeticNotation b, int sign)
    {
        // Widened to long because the difference of two ints can overflow.
        var d = (long)a.magnitude - b.magnitude;
        double c;
        int m;
        if (d == 0)
        {
            c = a.coefficient + (sign * b.coefficient);
            m = a.magnitude;
        }
        else if (d > 0)
        {
            // From 16 steps on, b is worth less than 1000 / 1000^16 = 1e-45 in a's unit and is
            // dropped; _powers has no entry for such a gap either.
            if (d >= Gap)
            {
                return a;
            }

            // 1.5K + 250 has d = 1, so c = 1.5 + 250 / 1000 = 1.75 at magnitude 1.
            c = a.coefficient + (sign * b.coefficient / _powers[d]);
            m = a.magnitude;
        }
        else
        {
            if (-d >= Gap)
            {
                // In a difference b is the part taken away, so it comes back negated.
                return sign > 0 ? b : new AlphabeticNotation(-b.coefficient, b.magnitude);
            }

            c = (a.coefficient / _powers[-d]) + (sign * b.coefficient);
            m = b.magnitude;
        }

        // The sum can leave the normal range: 999K + 1K is 1000 at magnitude 1 and becomes 1M.
        return new AlphabeticNotation(c, m);
    }
}
