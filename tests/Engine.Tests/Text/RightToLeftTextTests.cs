/*
 * Checks Arabic shaping and the display order of mixed-direction text. The shaping tests call
 * ArabicShaping directly on arrays of code points, while the layout tests run whole strings
 * through TextLayout with the fallback metrics and read the glyphs back from left to right. Show
 * turns those glyphs into text that can be compared with the expected strings.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Coinmill.Engine.Text;

namespace Coinmill.Engine.Tests.Text;

public class RightToLeftTextTests
{
    private static readonly TextStyle Style = new() { Size = 40f, Horizontal = HorizontalTextAlignment.Left };

    // Code points as written in a case: ASCII as itself, anything else as hex.
    private static string Show(IEnumerable<int> codePoints) =>
        string.Join(" ", codePoints.Select(c => c is > 0x20 and < 0x7F ? ((char)c).ToString() : c.ToString("X4", CultureInfo.InvariantCulture)));

    /// <summary>
    /// A letter's form depends on whether its neighbours join to it. In the four-letter word the
    /// lam and alef merge into FEFC, and the last letter stays isolated (FEE1) because an alef does
    /// not join to what follows. The vowel mark 0650 does not interrupt the joining around it.
    /// </summary>
    public static TheoryData<string, string> ShapingCases => new()
    {
        // word, its presentation forms in logical order; ~ marks an alef taken into a lam-alef ligature
        { "بيت", "FE91 FEF4 FE96" },
        { "دار", "FEA9 FE8D FEAD" },
        { "بِت", "FE91 0650 FE96" },
        { "سلام", "FEB3 FEFC ~0627 FEE1" },
        { "لا", "FEFB ~0627" },
        { "ء", "FE80" },
    };

    [Theory]
    [MemberData(nameof(ShapingCases))]
    public void Arabic_letters_take_the_form_their_neighbours_call_for(string word, string expected)
    {
        int[] text = word.EnumerateRunes().Select(r => r.Value).ToArray();
        // The output is as long as the input even when letters merge: the alef's slot holds a
        // marker from which its source can be read, so indexes still match the text.
        int[] shaped = new int[text.Length];

        ArabicShaping.Shape(text, shaped, _ => true);

        string actual = string.Join(" ", shaped.Select(c => ArabicShaping.IsAbsorbed(c)
            ? "~" + ArabicShaping.AbsorbedSource(c).ToString("X4", CultureInfo.InvariantCulture)
            : c.ToString("X4", CultureInfo.InvariantCulture)));
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Forms_the_typeface_lacks_stay_unshaped()
    {
        int[] text = "بيت".EnumerateRunes().Select(r => r.Value).ToArray();
        int[] shaped = new int[text.Length];

        // The predicate refuses code points from FE00 up, which rules out the presentation forms;
        // Shape then reports no change and hands the letters through.
        bool changed = ArabicShaping.Shape(text, shaped, c => c < 0xFE00);

        Assert.False(changed);
        Assert.Equal(text, shaped);
    }

    /// <summary>
    /// Spaces yield no glyph, so they are missing from the expected strings. The first strong
    /// letter sets the line's direction: a line opening in Arabic puts the later "Level 5" on the
    /// left, yet digits and Latin words still read left to right.
    /// </summary>
    public static TheoryData<string, string> DisplayOrderCases => new()
    {
        // text, glyphs from left to right on screen
        { "+125 coins", "+ 1 2 5 c o i n s" },
        { "سلام", "FEE1 FEFC FEB3" },
        { "عملة 125", "1 2 5 FE94 FEE0 FEE4 FECB" },
        { "خصم 50%", "5 0 % FEE2 FEBC FEA7" },
        { "Gems: دار (x2)", "G e m s : FEAD FE8D FEA9 ( x 2 )" },
        { "(دار)", "( FEAD FE8D FEA9 )" },
        { "دار Level 5", "L e v e l 5 FEAD FE8D FEA9" },
    };

    [Theory]
    [MemberData(nameof(DisplayOrderCases))]
    public void Lines_are_drawn_in_display_order(string text, string expected)
    {
        var layout = new TextLayout(FallbackFontMetrics.Instance);
        layout.Update(text, new Vector2(2000f, 200f), Style);

        TextGlyph[] glyphs = layout.Glyphs.ToArray();
        Assert.Equal(expected, Show(glyphs.Select(g => g.CodePoint)));
        Assert.Equal(glyphs.Select(g => g.Position.X).Order(), glyphs.Select(g => g.Position.X));
        // No two glyphs may claim the same character, even where a ligature stands for two.
        Assert.Equal(glyphs.Length, glyphs.Select(g => g.CharIndex).Distinct().Count());
    }

    [Fact]
    public void Right_to_left_text_wraps_in_reading_order()
    {
        var layout = new TextLayout(FallbackFontMetrics.Instance);
        float wordWidth = "بيت".EnumerateRunes().Sum(r => FallbackFontMetrics.Instance.Advance(r.Value)) * Style.Size;

        // The box has room for one word only, so the word read first must fill the first line,
        // although it would stand on the right if both shared one.
        layout.Update("دار بيت", new Vector2(wordWidth + 1f, 500f), Style);

        Assert.Equal(2, layout.Lines.Length);
        TextGlyph[] first = layout.Glyphs.Slice(layout.Lines[0].FirstGlyph, layout.Lines[0].GlyphCount).ToArray();
        TextGlyph[] second = layout.Glyphs.Slice(layout.Lines[1].FirstGlyph, layout.Lines[1].GlyphCount).ToArray();
        Assert.Equal("FEAD FE8D FEA9", Show(first.Select(g => g.CodePoint)));
        Assert.Equal("FE96 FEF4 FE91", Show(second.Select(g => g.CodePoint)));
        // The leftmost glyph is the word's last letter, so the indexes run backwards.
        Assert.Equal([2, 1, 0], first.Select(g => g.CharIndex));
    }
}
