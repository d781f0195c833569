/*
 * Checks arithmetic, ordering, equality and conversion of AlphabeticNotation, which holds a number
 * as a coefficient times 1000 to the power of its magnitude. The two tables feed the theories, and
 * their operands are built through N, so they pass through the normalising constructor before an
 * operator sees them. A CsCheck property compares the ordering with that of plain doubles, and the
 * remaining tests cover tolerance, refused values and the other number forms.
 */
using CsCheck;
using LargeNumbers;

namespace Coinmill.Game.Tests.Helpers.LargeNumbers;

public sealed class AlphabeticNotationArithmeticTests
{
    /// <summary>
    /// Expected values are in normalised form. For example 1 / (4, 1) is 1 / 4000 = 0.00025, which
    /// is 250 millionths and so (250, -2). With magnitudes 20 apart the smaller operand is far
    /// below double precision and vanishes, but the sign of the larger one must survive, as in (5,
    /// 0) - (1, 20).
    /// </summary>
    public static TheoryData<string, AlphabeticNotation, double, int> Results => new()
    {
        { "(5, 0) - (1, 20)", N(5, 0) - N(1, 20), -1, 20 },
        { "(1, 20) - (5, 0)", N(1, 20) - N(5, 0), 1, 20 },
        { "(1, 20) + (5, 0)", N(1, 20) + N(5, 0), 1, 20 },
        { "(5, 0) + (1, 20)", N(5, 0) + N(1, 20), 1, 20 },
        { "(1, 1) + (500, 0)", N(1, 1) + N(500, 0), 1.5, 1 },
        { "(1.5, 1) - (1.25, 1)", N(1.5, 1) - N(1.25, 1), 250, 0 },
        { "(999, 1) + (1, 1)", N(999, 1) + N(1, 1), 1, 2 },
        { "(2, 3) - (2, 3)", N(2, 3) - N(2, 3), 0, 0 },
        { "(1, 1) + 500", N(1, 1) + 500, 1.5, 1 },
        { "(1, 1) - 1500", N(1, 1) - 1500, -500, 0 },
        { "2000 - (1, 1)", 2000 - N(1, 1), 1, 1 },
        { "(400, 1) * 5", N(400, 1) * 5, 2, 2 },
        { "3 * (400, 1)", 3 * N(400, 1), 1.2, 2 },
        { "(1.5, 2) / 3", N(1.5, 2) / 3, 500, 1 },
        { "(3, 4) / (1.5, 1)", N(3, 4) / N(1.5, 1), 2, 3 },
        { "(2, 3) * (5, 4)", N(2, 3) * N(5, 4), 10, 7 },
        { "1 / (4, 1)", 1 / N(4, 1), 250, -2 },
        { "(0, 7)", N(0, 7), 0, 0 },
        { "(0.5, 1)", N(0.5, 1), 500, 0 },
        { "(0.005, 0)", N(0.005, 0), 5, -1 },
    };

    /// <summary>
    /// For negatives a higher magnitude means a smaller number, so the magnitude order must flip
    /// with the sign. The whole-range rows rule out comparing by int subtraction: int.MaxValue -
    /// int.MinValue wraps round to -1 and would give the wrong sign.
    /// </summary>
    public static TheoryData<string, AlphabeticNotation, AlphabeticNotation, int> Comparisons => new()
    {
        { "more coins at a higher magnitude", N(2, 3), N(999, 2), 1 },
        { "zero against a positive", N(0, 0), N(5, 1), -1 },
        { "equal", N(1.5, 1), N(1500, 0), 0 },
        { "positive against negative", N(1, -20), N(-1, 20), 1 },
        { "negative against zero", N(-5, 0), N(0, 0), -1 },
        { "a huge negative is the smaller", N(-5, 16), N(-5, 0), -1 },
        { "a tiny negative is the larger", N(-5, -20), N(-5, 0), 1 },
        { "a huge positive is the larger", N(5, 16), N(999, 0), 1 },
        { "zero against a tiny positive", N(0, 0), N(5, -16), -1 },
        { "a tiny positive against zero", N(5, -16), N(0, 0), 1 },
        { "zero against a tiny negative", N(0, 0), N(-5, -16), 1 },
        { "across the whole integer range", N(1, int.MaxValue), N(1, int.MinValue), 1 },
        { "negatives across the whole range", N(-1, int.MaxValue), N(-1, int.MinValue), -1 },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Arithmetic_gives_normalised_results(string sum, AlphabeticNotation result, double coefficient, int magnitude)
    {
        // The coefficient gets a small tolerance for floating-point error, while the magnitude
        // must match exactly.
        Assert.True(Math.Abs(coefficient - result.coefficient) < 1e-9 && magnitude == result.magnitude, $"{sum} gave {result.ToValuesString()}");
    }

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void Comparison_is_right_in_sign_at_any_magnitude_gap(string why, AlphabeticNotation a, AlphabeticNotation b, int expected)
    {
        Assert.True(expected == a.CompareTo(b), why);
        // Swapping the operands must flip the sign, which catches a comparison that handles only
        // one side's sign or magnitude.
        Assert.Equal(-expected, b.CompareTo(a));
        Assert.Equal((expected < 0, expected <= 0, expected > 0, expected >= 0), (a < b, a <= b, a > b, a >= b));
    }

    [Fact]
    public void Comparison_agrees_with_the_doubles_it_stands_for()
    {
        var value = Gen.Double[-1e12, 1e12].Select(d => Math.Round(d, 3));
        // Pairs closer than a millionth of the larger one pass either way, since scaling to a
        // coefficient can round away such a small difference.
        Gen.Select(value, value).Sample((x, y) =>
            new AlphabeticNotation(x).CompareTo(new AlphabeticNotation(y)) == Math.Sign(x.CompareTo(y)) ||
            Math.Abs(x - y) < 1e-6 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    /// <summary>
    /// Both sides are counted in thousandths of the unit of the smaller magnitude. (1, 1) against
    /// (999.9995, 0) is counted in units of one, so 1000 becomes 1000000 and doesn't match. The
    /// last row, like the whole-range comparisons, has a magnitude gap that doesn't fit in an int.
    /// </summary>
    [Theory]
    [InlineData(2.0005, 1, 2.0001, 1, true)] // both 2000 thousandths
    [InlineData(2.001, 1, 2, 1, false)]
    [InlineData(1, 3, 1, 1, false)] // magnitudes two apart
    [InlineData(1, 1, 999.9995, 0, false)] // 1000000 against 999999
    [InlineData(1, 1, 1000, 0, true)]
    [InlineData(1, int.MaxValue, 1, int.MinValue, false)]
    public void Equality_holds_to_a_thousandth_of_the_smaller_unit(double c1, int m1, double c2, int m2, bool equal)
    {
        // Built raw, as a file or the constructor would not keep (1000, 0).
        var a = N(c1, m1);
        // Only the row with 1000 at magnitude 0 takes the first branch and becomes (1, 1);
        // 999.9995 stays at magnitude 0.
        var b = m2 == 0 && c2 >= 1000 ? new AlphabeticNotation(c2 / 1000, 1) : N(c2, m2);

        Assert.Equal(equal, a == b);
        Assert.Equal(!equal, a != b);
        Assert.Equal(equal, a.Equals((object)b));
    }

    [Fact]
    public void A_number_that_is_not_finite_is_refused_instead_of_looping_for_ever()
    {
        // Each case is wrapped in a delegate so that the exception is raised inside Assert.Throws.
        // The last three start from finite operands and only leave the finite range through the
        // division or multiplication.
        foreach (var make in new Func<AlphabeticNotation>[]
                 {
                     () => new AlphabeticNotation(double.PositiveInfinity),
                     () => new AlphabeticNotation(double.NaN, 3),
                     () => N(5, 1) / 0,
                     () => N(5, 1) / AlphabeticNotation.zero,
                     () => N(999, 1) * double.MaxValue,
                 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => make());
            Assert.Contains("finite", error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Conversions_give_the_value_in_each_form()
    {
        Assert.Equal(1.5e9, (double)N(1.5, 3));
        Assert.Equal(0.25, (double)N(250, -1), 12);
        // Magnitude 103 means 1e309, which is above the largest double (about 1.8e308), so the
        // conversion gives infinity instead of throwing.
        Assert.Equal(double.PositiveInfinity, (double)N(1, 103));
        Assert.Equal(1.5e9, N(1.5, 3).Standard());
        Assert.True(AlphabeticNotation.zero.isZero && !N(1, 0).isZero);

        Assert.Equal("1.5B", ((LargeNumber)N(1.5, 3)).ToString());
        // LargeNumber names magnitude 3 with a letter, but at magnitude 5 it writes a power of ten
        // where AlphabeticNotation would use a letter.
        Assert.Equal("2.5e15", ((LargeNumber)N(2.5, 5)).ToString());
        Assert.Equal("1.5e9", ((ScientificNotation)N(1.5, 3)).ToString());
        Assert.Equal("2.5e-3", ((ScientificNotation)N(2.5, -1)).ToString());
        Assert.Equal(1.5e9, ((ScientificNotation)N(1.5, 3)).Standard(), 3);
    }

    private static AlphabeticNotation N(double coefficient, int magnitude) => new(coefficient, magnitude);
}
