namespace LargeNumbers;

/// <summary>
/// A number of any size: <see cref="coefficient"/> × 1000^<see cref="magnitude"/>. Every constructor and operation
/// gives the normal form: zero is (0, 0); otherwise 1 ≤ |coefficient| &lt; 1000, or 0.01 ≤ |coefficient| &lt; 1000
/// at magnitude 0, and smaller values take negative magnitudes.
/// </summary>
public readonly partial struct AlphabeticNotation
{
    public readonly double coefficient;

    public readonly int magnitude;

    // 1000^k for k = 0 to 15; its length is also the widest magnitude gap that arithmetic bridges.
    private static readonly double[] _powers = BuildPowers();

    public AlphabeticNotation(double value)
        : this(value, 0)
    {
    }

    public AlphabeticNotation(double c, int m)
    {
        if (c == 0)
        {
            coefficient = 0;
            magnitude = 0;
            return;
        }

        Fix(ref c, ref m);
        coefficient = c;
        magnitude = m;
    }

    public static AlphabeticNotation zero => default;

    public bool isZero => coefficient == 0;

    private static int Gap => _powers.Length;

    /// <summary>Brings a coefficient into the normal range, moving the magnitude to match.</summary>
    private static void Fix(ref double c, ref int m)
    {
        if (!double.IsFinite(c))
        {
            // The loops below would never end; a caller divided by zero or overflowed a double.
            throw new ArgumentOutOfRangeException(nameof(c), c, "A large number needs a finite coefficient.");
        }

        if (c == 0)
        {
            return;
        }

        checked
        {
            while (Math.Abs(c) < 0.01)
            {
                c *= 1000;
                m -= 1;
            }

            while (Math.Abs(c) < 1 && m != 0)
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
    }

    private static double[] BuildPowers()
    {
        var powers = new double[16];
        var power = 1d;
        for (var k = 0; k < powers.Length; k++)
        {
            powers[k] = power;
            power *= 1000;
        }

        return powers;
    }
}
