/*
 * Checks how AlphabeticNotation is turned into text and read back, along with NumberText, which
 * builds counter strings from it. Tables pin the short display form and the magnitude names, and
 * the name table goes both ways. Two tests change global state, the current culture and the static
 * ToStringFunction hook, and restore it in a finally block so that later tests see the normal text
 * form.
 */
using System.Globalization;
using LargeNumbers;

namespace Coinmill.Game.Tests.Helpers.LargeNumbers;

public sealed class AlphabeticNotationTextTests
{
    /// <summary>
    /// The text keeps about three figures: 12.345 shows as 12.3 and 123.456 as 123. Rounding
    /// affects only the text, so 9999 stays stored as 9.999 while it reads 10K. A value of 0.75
    /// stays at magnitude 0 and shows as 1, whereas 0.005 moves down to (5, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0")]
    [InlineData(999, 999, 0, "999")]
    [InlineData(1000, 1, 1, "1K")]
    [InlineData(1500, 1.5, 1, "1.5K")]
    [InlineData(9999, 9.999, 1, "10K")]
    [InlineData(12345, 12.345, 1, "12.3K")]
    [InlineData(99990, 99.99, 1, "100K")]
    [InlineData(123456, 123.456, 1, "123K")]
    [InlineData(999999, 999.999, 1, "1000K")] // rounded after normalising: kept as the game shows it
    [InlineData(1e6, 1, 2, "1M")]
    [InlineData(1.5e9, 1.5, 3, "1.5B")]
    [InlineData(2.5e15, 2.5, 5, "2.5a")]
    [InlineData(1e18, 1, 6, "1b")]
    [InlineData(3.7e45, 3.7, 15, "3.7k")]
    [InlineData(-1500, -1.5, 1, "-1.5K")]
    [InlineData(0.005, 5, -1, "5Kᵗʰ")]
    [InlineData(0.75, 0.75, 0, "1")]
    public void Values_are_stored_normalised_and_shown_short(double value, double coefficient, int magnitude, string text)
    {
        var number = new AlphabeticNotation(value);

        Assert.Equal(coefficient, number.coefficient, 9);
        Assert.Equal(magnitude, number.magnitude);
        Assert.Equal(text, number.ToString());
    }

    /// <summary>
    /// After K, M, B and T the names count like spreadsheet columns, with no zero digit. Single
    /// letters cover 5 to 30 and pairs the next 26 * 26 = 676, so zz is 30 + 676 = 706 and aaa is
    /// 707. Negative magnitudes use the name of their absolute value plus a suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "K")]
    [InlineData(4, "T")]
    [InlineData(5, "a")]
    [InlineData(30, "z")]
    [InlineData(31, "aa")]
    [InlineData(56, "az")]
    [InlineData(57, "ba")]
    [InlineData(706, "zz")]
    [InlineData(707, "aaa")]
    [InlineData(18283, "aaaa")]
    [InlineData(int.MaxValue, "fxshrxs")]
    [InlineData(-1, "Kᵗʰ")]
    [InlineData(-5, "aᵗʰ")]
    [InlineData(-31, "aaᵗʰ")]
    [InlineData(int.MinValue, "fxshrxtᵗʰ")]
    public void Magnitude_names_run_through_the_letters_and_back(int magnitude, string name)
    {
        Assert.Equal(name, AlphabeticNotation.GetAlphabeticMagnitudeName(magnitude));
        // The name for int.MinValue stands for 2147483648 before the sign is applied, one more
        // than an int can hold. That row therefore accepts either return value here, and the next
        // line expects 0 from it.
        Assert.True(AlphabeticNotation.GetMagnitudeFromAlphabeticName(name, out var back) || magnitude == int.MinValue);
        Assert.Equal(magnitude == int.MinValue ? 0 : magnitude, back);
    }

    /// <summary>
    /// Case matters, a suffix needs a name in front of it, and digits or spaces aren't skipped.
    /// Eight letters start above 26^7, about 8 billion, which no int magnitude can reach.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("Q")]
    [InlineData("ᵗʰ")]
    [InlineData("aaaaaaaa")]
    [InlineData("k1")]
    [InlineData(" K")]
    public void Texts_that_name_no_magnitude_are_refused(string name) =>
        Assert.False(AlphabeticNotation.GetMagnitudeFromAlphabeticName(name, out _));

    [Fact]
    public void Text_is_written_and_read_the_same_under_a_culture_with_a_decimal_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 as 1,5, so formatting or parsing that followed the current culture
        // would fail here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("1.5K", new AlphabeticNotation(1500).ToString());
            Assert.Equal("1.23K", new AlphabeticNotation(1234.5).ToString());
            Assert.Equal("(c:1.5 m:1)", new AlphabeticNotation(1500).ToValuesString());

            foreach (var (text, coefficient, magnitude) in new[] { ("1.5K", 1.5, 1), ("12.3M", 12.3, 2), ("-2.25a", -2.25, 5), ("5Kᵗʰ", 5.0, -1), ("1000K", 1.0, 2), ("42", 42.0, 0) })
            {
                Assert.True(AlphabeticNotation.GetAlphabeticNotationFromString(text, out var value), text);
                // Reading normalises as well: 1000K comes back as (1, 2), not (1000, 1). Rounding
                // to five places hides floating-point noise in the coefficient.
                Assert.Equal((coefficient, magnitude), (Math.Round(value.coefficient, 5), value.magnitude));
            }

            // The comma form is refused even though the current culture would allow it, and so are
            // a bare unit, an unknown unit and a space before the unit.
            foreach (var bad in new[] { "", "K", "1,5K", "1.5Q", "1.5 K", "abc", "1.2.3" })
            {
                Assert.False(AlphabeticNotation.GetAlphabeticNotationFromString(bad, out _), bad);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_hook_replaces_the_text_form()
    {
        // The hook receives the normalised pair, so 1500 arrives as 1.5 and 1.
        AlphabeticNotation.ToStringFunction = (c, m) => $"{c}|{m}";
        try
        {
            Assert.Equal("1.5|1", new AlphabeticNotation(1500).ToString());
        }
        finally
        {
            AlphabeticNotation.ToStringFunction = null;
        }
    }

    [Fact]
    public void Counter_texts_reuse_the_last_string_while_they_read_the_same()
    {
        var first = NumberText.Of(new AlphabeticNotation(12340), "/", new AlphabeticNotation(1.5e6), null);
        Assert.Equal("12.3K/1.5M", first);
        // 12340 and 12345 both read 12.3K. Assert.Same checks the instance and not just the text:
        // the previous string must come back without a new one being made.
        Assert.Same(first, NumberText.Of(new AlphabeticNotation(12345), "/", new AlphabeticNotation(1.5e6), first));
        // 12400 changes the visible text, so the string passed in can't be reused.
        Assert.Equal("12.4K/1.5M", NumberText.Of(new AlphabeticNotation(12400), "/", new AlphabeticNotation(1.5e6), first));

        var plus = NumberText.Of("+", new AlphabeticNotation(0.005), null);
        Assert.Equal("+5Kᵗʰ", plus);
        Assert.Same(plus, NumberText.Of("+", new AlphabeticNotation(0.005), plus));

        // A buffer too small for the text is refused, not cut short.
        Assert.False(new AlphabeticNotation(1.5e9).TryFormat(stackalloc char[3], out _));
    }
}
