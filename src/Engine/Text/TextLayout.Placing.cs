/*
 * Turns broken lines, measured in ems, into positioned glyphs in design units. Place runs after
 * ChooseSize, which leaves _lines broken for the chosen size and ContentHeight set. For each line
 * it finds the start and baseline, moves a pen over the characters in display order, and writes
 * the line back with its glyph range. OrderForDisplay fills _visualOrder and _levels for one line
 * at a time, so they must be used before the next line is ordered.
 */
using System.Numerics;

namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    private int[] _lineCodePoints = new int[16];
    private int[] _visualOrder = new int[16];
    private byte[] _levels = new byte[16];

    /// <summary>Aligns the broken lines in the box and places their glyphs, left to right on screen.</summary>
    private void Place(TextStyle style, Vector2 box, float size)
    {
        // For a box 100 high and content of 60, the block's top is at 100, 60 or 80 for top,
        // bottom and middle.
        float blockTop = style.Vertical switch
        {
            VerticalTextAlignment.Top => box.Y,
            VerticalTextAlignment.Bottom => ContentHeight,
            _ => (box.Y + ContentHeight) / 2f,
        };
        float firstBaseline = blockTop - (_metrics.Ascent * size);
        float lineAdvance = LineAdvance(size, style);

        _glyphCount = 0;
        for (int lineIndex = 0; lineIndex < _lineCount; lineIndex++)
        {
            TextLine line = _lines[lineIndex];
            // The stored width is in ems here and is replaced by design units below, so lines must
            // be broken afresh before each Place; ChooseSize forces that by resetting _brokenAt.
            float width = line.Width * size;
            float x = style.Horizontal switch
            {
                HorizontalTextAlignment.Left => 0f,
                HorizontalTextAlignment.Right => box.X - width,
                _ => (box.X - width) / 2f,
            };
            float baseline = firstBaseline - (lineIndex * lineAdvance);
            int firstGlyph = _glyphCount;
            bool reordered = _hasRightToLeft && OrderForDisplay(line);
            float pen = x;
            for (int k = 0; k < line.CharCount; k++)
            {
                int offset = reordered ? _visualOrder[k] : k;
                int i = line.FirstChar + offset;
                ref readonly CharInfo info = ref _chars[i];
                if (k > 0)
                {
                    pen += info.Gap * size;
                }

                if (info.Visible)
                {
                    // Levels are indexed by the offset in the text, not by k; an odd level means
                    // right-to-left, where paired marks such as brackets are mirrored.
                    int codePoint = reordered && (_levels[offset] & 1) == 1 ? BidiOrder.Mirror(info.CodePoint) : info.CodePoint;
                    AddGlyph(new TextGlyph(codePoint, i, new Vector2(pen + (info.Inset * size), baseline), size, info.Advance * size, lineIndex));
                }

                // Invisible characters add no glyph but still move the pen, which is how spaces
                // keep their room.
                pen += info.Advance * size;
            }

            _lines[lineIndex] = line with
            {
                FirstGlyph = firstGlyph,
                GlyphCount = _glyphCount - firstGlyph,
                X = x,
                Width = width,
                Baseline = baseline,
            };
        }
    }

    /// <summary>Fills the display order of a line that holds right-to-left text.</summary>
    private bool OrderForDisplay(TextLine line)
    {
        int n = line.CharCount;
        GrowTo(ref _lineCodePoints, n);
        GrowTo(ref _visualOrder, n);
        GrowTo(ref _levels, n);
        bool any = false;
        for (int k = 0; k < n; k++)
        {
            int c = _chars[line.FirstChar + k].CodePoint;
            _lineCodePoints[k] = c;
            any |= BidiOrder.IsRightToLeft(c);
        }

        // Returning false lets Place keep text order; when the text starts right to left, even a
        // line without such characters is reordered.
        if (!any && !_startsRightToLeft)
        {
            return false;
        }

        BidiOrder.Reorder(_lineCodePoints.AsSpan(0, n), _startsRightToLeft, _levels.AsSpan(0, n), _visualOrder.AsSpan(0, n));
        return true;
    }

    private void AddGlyph(in TextGlyph glyph)
    {
        if (_glyphCount == _glyphs.Length)
        {
            Array.Resize(ref _glyphs, _glyphs.Length * 2);
        }

        _glyphs[_glyphCount++] = glyph;
    }
}
