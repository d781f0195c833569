using System.Text;

namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>One code point with its measures in ems.</summary>
    /// <param name="Gap">Kerning and letter spacing before this character when it is not first on its line.</param>
    private readonly record struct CharInfo(int CodePoint, float Advance, float Gap, bool Visible);

    private void ReadCharacters(string text, float characterSpacing)
    {
        _charCount = 0;
        float spaceAdvance = _metrics.Advance(' ');
        int previous = -1;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            bool covered = _metrics.Covers(c);
            float advance;
            if (c == TextCharacters.Tab)
            {
                advance = spaceAdvance * TextCharacters.TabWidthInSpaces;
            }
            else if (TextCharacters.IsLineFeed(c) || TextCharacters.IsZeroWidth(c) || !covered)
            {
                advance = 0f;
            }
            else
            {
                advance = _metrics.Advance(c);
            }

            float gap = 0f;
            if (advance > 0f && previous >= 0)
            {
                gap = _metrics.Kerning(previous, c) + characterSpacing;
            }

            if (_charCount == _chars.Length)
            {
                Array.Resize(ref _chars, _chars.Length * 2);
            }

            _chars[_charCount++] = new CharInfo(c, advance, gap, covered && !TextCharacters.IsInvisible(c));
            if (advance > 0f)
            {
                previous = c;
            }
            else if (TextCharacters.IsLineFeed(c))
            {
                previous = -1;
            }
        }
    }
}
