/*
 * Turns a string into one CharInfo per code point, measured in ems, so that lines can be broken
 * and placed at any font size without measuring again. ReadCharacters decodes the text into
 * _source, puts joined Arabic forms in _shaped when needed, then measures into _chars. Update
 * calls it before ChooseSize and Place, and only when the text, character spacing or tabular
 * digits change. The buffers are reused and only grow, so entries of _chars from _charCount on are
 * stale.
 */
using System.Text;

namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    private int[] _source = new int[16];
    private int[] _shaped = new int[16];
    private bool _hasRightToLeft;
    private bool _startsRightToLeft;
    private Func<int, bool>? _covers;

    /// <summary>One code point with its measures in ems.</summary>
    /// <param name="Gap">Kerning and letter spacing before this character when it is not first on its line.</param>
    /// <param name="Inset">Shift of the drawn glyph inside its advance, for digits set to one width.</param>
    private readonly record struct CharInfo(int CodePoint, float Advance, float Gap, bool Visible, float Inset = 0f);

    private void ReadCharacters(string text, float characterSpacing, bool tabularDigits)
    {
        int count = Decode(text);
        ReadOnlySpan<int> codePoints = _source.AsSpan(0, count);
        _hasRightToLeft = false;
        bool hasArabic = false;
        foreach (int c in codePoints)
        {
            _hasRightToLeft |= BidiOrder.IsRightToLeft(c);
            hasArabic |= c >= 0x0600 && c <= 0x06FF;
        }

        _startsRightToLeft = _hasRightToLeft && BidiOrder.StartsRightToLeft(codePoints);
        if (hasArabic)
        {
            GrowTo(ref _shaped, count);
            // The delegate is kept because converting the method each time would allocate.
            _covers ??= _metrics.Covers;
            ArabicShaping.Shape(codePoints, _shaped.AsSpan(0, count), _covers);
            codePoints = _shaped.AsSpan(0, count);
        }

        GrowTo(ref _chars, count);
        _charCount = count;
        float spaceAdvance = _metrics.Advance(' ');
        float digitAdvance = tabularDigits ? WidestDigit() : 0f;
        int previous = -1;
        for (int i = 0; i < count; i++)
        {
            int c = codePoints[i];
            if (ArabicShaping.IsAbsorbed(c))
            {
                // An absorbed character keeps its slot, so indices still match the text's code
                // points; previous stays as it was, so kerning looks past it.
                _chars[i] = new CharInfo(ArabicShaping.AbsorbedSource(c), 0f, 0f, false);
                continue;
            }

            bool covered = _metrics.Covers(c);
            float advance;
            // Tab is tested before coverage: FallbackFontMetrics does not cover it, and it would
            // otherwise get no width.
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

            float inset = 0f;
            if (tabularDigits && c is >= '0' and <= '9')
            {
                // If the widest digit is 0.6 em, a digit of 0.4 is inset by 0.1 and advances 0.6,
                // which centres it.
                inset = (digitAdvance - advance) / 2f;
                advance = digitAdvance;
            }

            // The gap is stored with the right-hand character, so Step can drop it when that
            // character starts a line.
            float gap = advance > 0f && previous >= 0 ? _metrics.Kerning(previous, c) + characterSpacing : 0f;
            _chars[i] = new CharInfo(c, advance, gap, covered && !TextCharacters.IsInvisible(c), inset);
            if (advance > 0f)
            {
                previous = c;
            }
            else if (TextCharacters.IsLineFeed(c))
            {
                // Forgetting the neighbour keeps a line feed from passing kerning or spacing on to
                // the next line.
                previous = -1;
            }
        }
    }

    private float WidestDigit()
    {
        float widest = 0f;
        for (int digit = '0'; digit <= '9'; digit++)
        {
            widest = MathF.Max(widest, _metrics.Advance(digit));
        }

        return widest;
    }

    /// <summary>
    /// A surrogate pair yields one entry, and an unpaired surrogate yields U+FFFD.
    /// </summary>
    private int Decode(string text)
    {
        int count = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (count == _source.Length)
            {
                Array.Resize(ref _source, _source.Length * 2);
            }

            _source[count++] = rune.Value;
        }

        return count;
    }

    private static void GrowTo<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
        {
            Array.Resize(ref buffer, Math.Max(count, buffer.Length * 2));
        }
    }
}
