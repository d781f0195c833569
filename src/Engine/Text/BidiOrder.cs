using System.Globalization;
using System.Text;

namespace Coinmill.Engine.Text;

/// <summary>
/// Puts a line of mixed right-to-left (Arabic, Hebrew) and left-to-right text in display order: a plain
/// form of the usual bidirectional rules, without explicit embeddings, which interface texts do not use.
/// </summary>
public static class BidiOrder
{
    private const byte Left = 0;
    private const byte Right = 1;
    private const byte Number = 2;
    private const byte Separator = 3;
    private const byte NumberSuffix = 4;
    private const byte Neutral = 5;
    private const byte Mark = 6;

    public static bool IsRightToLeft(int c) =>
        (c >= 0x0590 && c <= 0x08FF && !IsDigit(c)) || (c >= 0xFB1D && c <= 0xFDFF) || (c >= 0xFE70 && c <= 0xFEFC)
        || (c >= 0x10800 && c <= 0x10FFF) || (c >= 0x1E800 && c <= 0x1EFFF);

    public static bool IsDigit(int c) => c is >= '0' and <= '9' || (c >= 0x0660 && c <= 0x0669) || (c >= 0x06F0 && c <= 0x06F9);

    /// <summary>Whether a text's first strong letter is written right to left.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<int> text)
    {
        foreach (int c in text)
        {
            byte type = Classify(c);
            if (type is Left or Right)
            {
                return type == Right;
            }
        }

        return false;
    }

    /// <summary>
    /// Fills <paramref name="order"/> with the line's indices from left to right on screen, and
    /// <paramref name="levels"/> with each character's level (odd: drawn right to left, so mirrored).
    /// </summary>
    public static void Reorder(ReadOnlySpan<int> line, bool rightToLeft, Span<byte> levels, Span<int> order)
    {
        int n = line.Length;
        for (int i = 0; i < n; i++)
        {
            byte type = Classify(line[i]);
            levels[i] = type == Mark ? (i > 0 ? levels[i - 1] : Neutral) : type;
        }

        ResolveNumbers(line, levels);
        ResolveNeutrals(levels, rightToLeft);
        byte paragraph = rightToLeft ? Right : Left;
        for (int i = 0; i < n; i++)
        {
            levels[i] = (levels[i], paragraph) switch
            {
                (Left, Left) => 0,
                (Right, _) => 1,
                _ => 2, // numbers, and left-to-right text inside right-to-left text
            };
        }

        for (int i = 0; i < n; i++)
        {
            order[i] = i;
        }

        for (int level = 2; level >= 1; level--)
        {
            int i = 0;
            while (i < n)
            {
                if (levels[order[i]] < level)
                {
                    i++;
                    continue;
                }

                int end = i;
                while (end < n && levels[order[end]] >= level)
                {
                    end++;
                }

                order[i..end].Reverse();
                i = end;
            }
        }
    }

    /// <summary>The mirrored bracket for text drawn right to left.</summary>
    public static int Mirror(int c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        0xAB => 0xBB,
        0xBB => 0xAB,
        _ => c,
    };

    private static byte Classify(int c)
    {
        if (IsRightToLeft(c))
        {
            return Right;
        }

        if (IsDigit(c))
        {
            return Number;
        }

        if (c is '.' or ',' or ':' or '/' or 0xA0)
        {
            return Separator;
        }

        if (c is '%' or '$' or '#' or '+' or '-' or 0xB0 || (c >= 0x20A0 && c <= 0x20CF))
        {
            return NumberSuffix;
        }

        if (!Rune.IsValid(c))
        {
            return Neutral;
        }

        return Rune.GetUnicodeCategory(new Rune(c)) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => Mark,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber => Left,
            _ => Neutral,
        };
    }

    // A separator between digits, and signs or units next to them ("1.5M", "+125", "50%"), belong to the number.
    private static void ResolveNumbers(ReadOnlySpan<int> line, Span<byte> types)
    {
        int n = line.Length;
        for (int i = 1; i + 1 < n; i++)
        {
            if (types[i] == Separator && types[i - 1] == Number && types[i + 1] == Number)
            {
                types[i] = Number;
            }
        }

        for (int i = 0; i < n; i++)
        {
            if (types[i] != NumberSuffix)
            {
                continue;
            }

            int end = i;
            while (end < n && types[end] == NumberSuffix)
            {
                end++;
            }

            bool touchesNumber = (i > 0 && types[i - 1] == Number) || (end < n && types[end] == Number);
            for (int j = i; j < end; j++)
            {
                types[j] = touchesNumber ? Number : Neutral;
            }

            i = end - 1;
        }

        for (int i = 0; i < n; i++)
        {
            if (types[i] == Separator)
            {
                types[i] = Neutral;
            }
        }
    }

    // Numbers after left-to-right letters read as those letters; spaces and punctuation take the direction
    // of the letters on both sides, or the paragraph's where those differ.
    private static void ResolveNeutrals(Span<byte> types, bool rightToLeft)
    {
        byte paragraph = rightToLeft ? Right : Left;
        byte strong = paragraph;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is Left or Right)
            {
                strong = types[i];
            }
            else if (types[i] == Number && strong == Left)
            {
                types[i] = Left;
            }
        }

        int start = 0;
        while (start < types.Length)
        {
            if (types[start] is not (Neutral or Mark))
            {
                start++;
                continue;
            }

            int end = start;
            while (end < types.Length && types[end] is Neutral or Mark)
            {
                end++;
            }

            byte before = start > 0 ? Direction(types[start - 1]) : paragraph;
            byte after = end < types.Length ? Direction(types[end]) : paragraph;
            byte resolved = before == after ? before : paragraph;
            types[start..end].Fill(resolved);
            start = end;
        }
    }

    private static byte Direction(byte type) => type == Left ? Left : Right;
}
