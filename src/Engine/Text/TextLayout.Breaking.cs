namespace Coinmill.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Splits the characters into lines no wider than <paramref name="limit"/> ems (when wrapping), filling
    /// <see cref="_lines"/> with their characters and widths in ems.
    /// </summary>
    /// <returns>The width of the widest line, in ems.</returns>
    private float BreakLines(float limit, bool wrap)
    {
        _lineCount = 0;
        float widest = 0f;
        int start = 0;
        while (true)
        {
            int end = BreakOneLine(start, limit, wrap, out float width, out int next, out bool lineFeed);
            AddLine(start, end - start, width);
            widest = MathF.Max(widest, width);
            if (next >= _charCount)
            {
                // A text that ends in a line feed ends in an empty line.
                if (lineFeed)
                {
                    AddLine(_charCount, 0, 0f);
                }

                return widest;
            }

            start = next;
        }
    }

    /// <summary>Finds where the line that begins at <paramref name="start"/> ends.</summary>
    /// <returns>The end of its visible content; <paramref name="next"/> is where the following line begins.</returns>
    private int BreakOneLine(int start, float limit, bool wrap, out float width, out int next, out bool lineFeed)
    {
        lineFeed = false;
        float pen = 0f;
        int contentEnd = start;
        float contentWidth = 0f;
        int breakEnd = -1;
        float breakWidth = 0f;
        int breakNext = 0;

        int i = start;
        while (i < _charCount)
        {
            int c = _chars[i].CodePoint;
            if (TextCharacters.IsLineFeed(c))
            {
                width = contentWidth;
                lineFeed = true;
                next = c == '\r' && i + 1 < _charCount && _chars[i + 1].CodePoint == '\n' ? i + 2 : i + 1;
                return contentEnd;
            }

            if (TextCharacters.IsBreakingSpace(c))
            {
                // A run of spaces: the line may end before it; spaces left at a line's end take no room.
                int runEnd = i;
                while (runEnd < _charCount && TextCharacters.IsBreakingSpace(_chars[runEnd].CodePoint))
                {
                    pen += Step(runEnd, start);
                    runEnd++;
                }

                breakEnd = contentEnd;
                breakWidth = contentWidth;
                breakNext = runEnd;

                i = runEnd;
                continue;
            }

            float after = pen + Step(i, start);
            if (wrap && after > limit && contentEnd > start)
            {
                if (breakEnd > start)
                {
                    width = breakWidth;
                    next = breakNext;
                    return breakEnd;
                }

                // One word longer than the line: cut it where it overflows.
                width = contentWidth;
                next = i;
                return contentEnd;
            }

            pen = after;
            contentEnd = i + 1;
            contentWidth = pen;
            if (i + 1 < _charCount && TextCharacters.CanBreakBetween(i > 0 ? _chars[i - 1].CodePoint : -1, c, _chars[i + 1].CodePoint))
            {
                breakEnd = contentEnd;
                breakWidth = contentWidth;
                breakNext = i + 1;
            }

            i++;
        }

        width = contentWidth;
        next = _charCount;
        return contentEnd;
    }

    private float Step(int i, int lineStart)
    {
        ref readonly CharInfo info = ref _chars[i];
        return i > lineStart ? info.Gap + info.Advance : info.Advance;
    }

    private void AddLine(int firstChar, int charCount, float widthEm)
    {
        if (_lineCount == _lines.Length)
        {
            Array.Resize(ref _lines, _lines.Length * 2);
        }

        _lines[_lineCount++] = new TextLine(firstChar, charCount, 0, 0, 0f, widthEm, 0f);
    }
}
