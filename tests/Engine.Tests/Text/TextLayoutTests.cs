/*
 * Checks TextLayout's wrapping, alignment, best fit, result reuse and glyph indexing against the
 * fallback font metrics. Most tests lay text out once through Lay and compare the lines and glyphs
 * with widths that Width adds up independently from the same metrics. The reuse test instead keeps
 * one layout and calls Update repeatedly, since what it checks is the state carried from call to
 * call. Vertical positions grow upwards, so the top of a box is at its height and later lines have
 * smaller baselines.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Coinmill.Engine.Text;
using CsCheck;

namespace Coinmill.Engine.Tests.Text;

public class TextLayoutTests
{
    private const float Size = 40f;
    private static readonly IFontMetrics Metrics = FallbackFontMetrics.Instance;
    private static readonly TextStyle Wrapped = new() { Size = Size, Horizontal = HorizontalTextAlignment.Left, Vertical = VerticalTextAlignment.Top };

    /// <summary>
    /// Adds up the advances, which are per unit of font size, rune by rune, so a surrogate pair
    /// counts once. Spaces count too, even at the end.
    /// </summary>
    private static float Width(string text, float size = Size)
    {
        float sum = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            sum += Metrics.Advance(rune.Value) * size;
        }

        return sum;
    }

    /// <summary>
    /// Rebuilds the lines from their character ranges rather than from glyphs, because spaces have
    /// no glyph and would be lost. The ranges count code points, not UTF-16 units.
    /// </summary>
    private static string[] LineTexts(TextLayout layout)
    {
        var lines = new string[layout.Lines.Length];
        for (int l = 0; l < lines.Length; l++)
        {
            var builder = new StringBuilder();
            TextLine line = layout.Lines[l];
            for (int i = line.FirstChar; i < line.FirstChar + line.CharCount; i++)
            {
                builder.Append(char.ConvertFromUtf32(layout.CodePointAt(i)));
            }

            lines[l] = builder.ToString();
        }

        return lines;
    }

    private static TextLayout Lay(string text, Vector2 box, TextStyle style)
    {
        var layout = new TextLayout(Metrics);
        layout.Update(text, box, style);
        return layout;
    }

    /// <summary>
    /// A word too long for the box is cut between letters, and a line feed at the end leaves an
    /// empty last line. A hyphen allows a break after it, but the one in "-50" stays with its
    /// number. In the Japanese case seven characters fit, but the full stop may not begin a line,
    /// so the break moves back and takes the character before it along.
    /// </summary>
    public static TheoryData<string, string, string[]> WrapCases => new()
    {
        // text, the widest line the box must hold, the lines expected
        { "Collect coins to buy traps", "Collect coins ", ["Collect coins", "to buy traps"] },
        { "Collect coins to buy traps", "Collect coins to buy traps", ["Collect coins to buy traps"] },
        { "Unbelievable", "Unbeliev", ["Unbeliev", "able"] },
        { "Stage 3\r\nDONE\nNext", "Stage 3 and more", ["Stage 3", "DONE", "Next"] },
        { "Gate\n", "Gate", ["Gate", ""] },
        { "one-way street", "one-wa", ["one-", "way", "street"] },
        { "cost -50 gems", "cost -50", ["cost -50", "gems"] },
        { "新しいステージ。次へ", "新しいステージ", ["新しいステー", "ジ。次へ"] },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Wraps_at_spaces_hyphens_and_between_ideographs(string text, string widest, string[] expected)
    {
        // The extra unit keeps float rounding from pushing the widest line out of the box.
        var layout = Lay(text, new Vector2(Width(widest) + 1f, 1000f), Wrapped);

        Assert.Equal(expected, LineTexts(layout));
        Assert.True(layout.ContentWidth <= Width(widest) + 1f);
    }

    [Fact]
    public void Without_wrapping_only_line_feeds_break_and_a_wide_text_does_not_fit()
    {
        // The box is narrower than either line but far taller than both, so only the width can
        // make Fits false.
        var layout = Lay("Collect coins\nto buy traps", new Vector2(50f, 1000f), Wrapped with { WordWrap = false });

        Assert.Equal(["Collect coins", "to buy traps"], LineTexts(layout));
        Assert.False(layout.Fits);
    }

    [Fact]
    public void Wrapped_lines_stay_in_the_box_and_keep_every_character_in_order()
    {
        // The words hold no spaces and are joined by single ones, and they may contain hyphens, so
        // breaks at spaces, after hyphens and inside long words can all come up.
        var words = Gen.String[Gen.Char["abcdefghijKLMNOPQRSTUVWXYZ0123456789-"], 1, 14];
        var text = words.Array[1, 12].Select(w => string.Join(" ", w));
        Gen.Select(text, Gen.Float[40f, 700f]).Sample((sample, boxWidth) =>
        {
            var layout = Lay(sample, new Vector2(boxWidth, 5000f), Wrapped);

            foreach (TextLine line in layout.Lines)
            {
                // The layout allows 0.01 units of rounding; a little more for float error.
                Assert.True(line.Width <= boxWidth + 0.02f || line.CharCount == 1, $"line {line} wider than {boxWidth}");
            }

            // The cast to char loses nothing, as the generated text is plain ASCII. Removing the
            // spaces from the sample leaves just what should be drawn, so a dropped, doubled or
            // moved character shows up here.
            string drawn = string.Concat(layout.Glyphs.ToArray().Select(g => (char)g.CodePoint));
            Assert.Equal(sample.Replace(" ", string.Empty, StringComparison.Ordinal), drawn);
            int[] indices = layout.Glyphs.ToArray().Select(g => g.CharIndex).ToArray();
            Assert.Equal(indices.Order(), indices);
        }, iter: 2000);
    }

    public static TheoryData<HorizontalTextAlignment, VerticalTextAlignment> Alignments => new()
    {
        { HorizontalTextAlignment.Left, VerticalTextAlignment.Top },
        { HorizontalTextAlignment.Center, VerticalTextAlignment.Middle },
        { HorizontalTextAlignment.Right, VerticalTextAlignment.Bottom },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Aligns_each_line_and_the_block_in_the_box(HorizontalTextAlignment horizontal, VerticalTextAlignment vertical)
    {
        var box = new Vector2(600f, 400f);
        var style = new TextStyle { Size = Size, Horizontal = horizontal, Vertical = vertical };
        // Trailing spaces take no room, so right and centre alignment ignore them.
        var layout = Lay("Gems   \nx2", box, style);

        float ascent = Metrics.Ascent * Size;
        float descent = Metrics.Descent * Size;
        // Two lines take the first one's ascent, one line step between the baselines and the last
        // one's descent.
        float block = ascent + descent + (Metrics.LineHeight * Size);
        Assert.Equal(block, layout.ContentHeight, 3);
        // The top edge of the block, measured up from the bottom of the box: a block resting on
        // the bottom has its top at its own height, and a centred one splits the spare height
        // evenly.
        float expectedTop = vertical switch
        {
            VerticalTextAlignment.Top => box.Y,
            VerticalTextAlignment.Bottom => block,
            _ => (box.Y + block) / 2f,
        };
        Assert.Equal(expectedTop - ascent, layout.Lines[0].Baseline, 3);
        Assert.Equal(layout.Lines[0].Baseline - (Metrics.LineHeight * Size), layout.Lines[1].Baseline, 3);

        foreach (TextLine line in layout.Lines)
        {
            TextGlyph first = layout.Glyphs[line.FirstGlyph];
            TextGlyph last = layout.Glyphs[line.FirstGlyph + line.GlyphCount - 1];
            float left = first.Position.X;
            // A glyph's position is its left edge, so the line ends one advance after the last
            // glyph.
            float right = last.Position.X + last.Advance;
            float expectedLeft = horizontal switch
            {
                HorizontalTextAlignment.Left => 0f,
                HorizontalTextAlignment.Right => box.X - (right - left),
                _ => (box.X - (right - left)) / 2f,
            };
            Assert.Equal(expectedLeft, left, 3);
            Assert.Equal(line.Width, right - left, 3);
            Assert.All(layout.Glyphs.Slice(line.FirstGlyph, line.GlyphCount).ToArray(), g => Assert.Equal(line.Baseline, g.Position.Y));
        }
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_on_its_grid_that_fits()
    {
        var box = new Vector2(420f, 150f);
        var style = new TextStyle { Size = 90f, MinSize = 30f, BestFit = true };
        const string text = "Tap to speed up the traps";

        var layout = Lay(text, box, style);

        Assert.True(layout.Fits);
        // The upper bound lies one step below the requested 90, so the text must really have
        // shrunk.
        Assert.InRange(layout.FontSize, 30f, 89.5f);
        Assert.True(layout.ContentWidth <= box.X + 0.01f && layout.ContentHeight <= box.Y + 0.01f);
        // Sizes go up from the minimum in steps of 0.5, which floats hold exactly, so the
        // remainder can be compared with zero.
        Assert.Equal(0f, (layout.FontSize - 30f) % 0.5f);
        // The next size up is laid out with best fit off and must overflow, which proves that no
        // step was left unused.
        var oneStepLarger = Lay(text, box, style with { Size = layout.FontSize + 0.5f, BestFit = false });
        Assert.False(oneStepLarger.Fits);
    }

    [Fact]
    public void Best_fit_keeps_the_largest_size_when_it_fits_and_the_smallest_when_nothing_does()
    {
        var style = new TextStyle { Size = 60f, MinSize = 30f, BestFit = true };

        var roomy = Lay("DONE", new Vector2(800f, 200f), style);
        var cramped = Lay("A far too long label for this box", new Vector2(100f, 40f), style);

        Assert.Equal((60f, true), (roomy.FontSize, roomy.Fits));
        Assert.Equal((30f, false), (cramped.FontSize, cramped.Fits));
        Assert.All(cramped.Glyphs.ToArray(), g => Assert.Equal(30f, g.Size));
    }

    [Fact]
    public void The_same_text_box_and_style_reuse_the_result_without_allocating()
    {
        var layout = new TextLayout(Metrics);
        var box = new Vector2(500f, 200f);
        var style = new TextStyle { Size = 48f, BestFit = true };
        Assert.True(layout.Update("+125K", box, style));
        int version = layout.Version;
        // Keeps a reference to the first glyph's place in memory, to show later that the glyph
        // storage itself was kept and not merely refilled with equal values.
        ref readonly TextGlyph firstGlyph = ref MemoryMarshal.GetReference(layout.Glyphs);
        TextStyle equalStyle = style with { };
        layout.Update("+125K", box, equalStyle); // first comparison sets up the equality comparers

        long before = GC.GetAllocatedBytesForCurrentThread();
        bool changed = false;
        for (int frame = 0; frame < 1000; frame++)
        {
            changed |= layout.Update("+125K", box, equalStyle);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(changed);
        Assert.Equal(version, layout.Version);
        Assert.True(Unsafe.AreSame(in firstGlyph, in MemoryMarshal.GetReference(layout.Glyphs)));
        Assert.Equal(0, allocated);

        // The strings and their array are made before the count is read again, so their own
        // allocation is not charged to the layout.
        string[] counters = ["+126K", "+127K", "+128K"];
        // Lays out a text of the same length first, so the calls measured below need no larger
        // buffers.
        layout.Update("+999K", box, style);
        before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string counter in counters)
        {
            Assert.True(layout.Update(counter, box, style));
            // Changing only the box must also force a new layout, even though the text is the
            // same.
            Assert.True(layout.Update(counter, box + Vector2.One, style));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One update for "+999K" and two for each of the three counters make 7; the thousand
        // repeated calls added none.
        Assert.Equal(version + 7, layout.Version);
    }

    [Fact]
    public void Tabular_digits_keep_a_counter_the_same_width_whatever_it_shows()
    {
        var style = new TextStyle { Size = Size, TabularDigits = true };
        var box = new Vector2(600f, 100f);

        var ones = Lay("111 coins", box, style);
        var eights = Lay("888 coins", box, style);
        var proportional = Lay("111 coins", box, style with { TabularDigits = false });

        Assert.Equal(eights.ContentWidth, ones.ContentWidth, 3);
        Assert.True(proportional.ContentWidth < ones.ContentWidth - 1f);
        // The space has no glyph, so index 3 is the "c" of "coins": what follows the number must
        // not shift when the digits change.
        Assert.Equal(eights.Glyphs[3].Position.X, ones.Glyphs[3].Position.X, 3);
        // A narrow digit sits in the middle of its cell.
        float cell = Width("0"); // the widest digit
        float one = Width("1");
        // The spare width of the cell is split evenly, so the digit starts half of it to the right
        // of the line's start.
        Assert.Equal(ones.Lines[0].X + ((cell - one) / 2f), ones.Glyphs[0].Position.X, 3);
    }

    [Fact]
    public void Glyphs_keep_their_character_index_past_spaces_pairs_and_uncovered_characters()
    {
        var layout = Lay("A \u0001B\U0001F600c", new Vector2(1000f, 100f), Wrapped);

        // The six are A, the space, the control character, B, the emoji as one despite its two
        // UTF-16 units, and c.
        Assert.Equal(6, layout.CharacterCount);
        Assert.Equal([('A', 0), ('B', 3), (0x1F600, 4), ('c', 5)], layout.Glyphs.ToArray().Select(g => (g.CodePoint, g.CharIndex)));
        TextGlyph b = layout.Glyphs[1];
        // B starts right after the space, so the control character takes no width although it
        // keeps its index.
        Assert.Equal(Width("A "), b.Position.X, 3);
    }
}
