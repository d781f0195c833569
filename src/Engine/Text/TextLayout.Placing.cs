using System.Numerics;

namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>Aligns the broken lines in the box and places their glyphs.</summary>
    private void Place(TextStyle style, Vector2 box, float size)
    {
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
            float width = line.Width * size;
            float x = style.Horizontal switch
            {
                HorizontalTextAlignment.Left => 0f,
                HorizontalTextAlignment.Right => box.X - width,
                _ => (box.X - width) / 2f,
            };
            float baseline = firstBaseline - (lineIndex * lineAdvance);
            int firstGlyph = _glyphCount;
            float pen = x;
            int end = line.FirstChar + line.CharCount;
            for (int i = line.FirstChar; i < end; i++)
            {
                ref readonly CharInfo info = ref _chars[i];
                if (i > line.FirstChar)
                {
                    pen += info.Gap * size;
                }

                if (info.Visible)
                {
                    AddGlyph(new TextGlyph(info.CodePoint, i, new Vector2(pen, baseline), size, info.Advance * size, lineIndex));
                }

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

    private void AddGlyph(in TextGlyph glyph)
    {
        if (_glyphCount == _glyphs.Length)
        {
            Array.Resize(ref _glyphs, _glyphs.Length * 2);
        }

        _glyphs[_glyphCount++] = glyph;
    }
}
