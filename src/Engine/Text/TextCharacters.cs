using System.Text;

namespace Coinmill.Engine.Text;

/// <summary>Character classes that layout and the fallback metrics need.</summary>
public static class TextCharacters
{
    public const int Tab = '\t';
    public const int NoBreakSpace = 0xA0;

    /// <summary>Tab stops are this many spaces wide.</summary>
    public const int TabWidthInSpaces = 4;

    public static bool IsLineFeed(int c) => c is '\n' or '\r' or 0x2028 or 0x2029 or 0x85;

    /// <summary>Spaces that lines may break after; the no-break space is not one.</summary>
    public static bool IsBreakingSpace(int c) => c is ' ' or Tab or 0x1680 or (>= 0x2000 and <= 0x200A) or 0x205F or 0x3000;

    /// <summary>Format characters: they take no room and draw nothing.</summary>
    public static bool IsZeroWidth(int c) => c is 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF or 0xAD;

    /// <summary>Accents drawn over the character before them, with no advance of their own.</summary>
    public static bool IsCombiningMark(int c) => (c >= 0x300 && c <= 0x36F) || (c >= 0x1AB0 && c <= 0x1AFF) || (c >= 0x20D0 && c <= 0x20FF);

    /// <summary>Characters that draw nothing of their own.</summary>
    public static bool IsInvisible(int c) => IsBreakingSpace(c) || c == NoBreakSpace || IsZeroWidth(c) || IsLineFeed(c);

    /// <summary>Scripts written without spaces: a line may break before or after any of these.</summary>
    public static bool IsIdeographic(int c) =>
        (c >= 0x2E80 && c <= 0x303F) || (c >= 0x3041 && c <= 0x33FF) || (c >= 0x3400 && c <= 0x4DBF)
        || (c >= 0x4E00 && c <= 0x9FFF) || (c >= 0xA000 && c <= 0xA4CF) || (c >= 0xF900 && c <= 0xFAFF)
        || (c >= 0xFE30 && c <= 0xFE4F) || (c >= 0xFF00 && c <= 0xFF60) || (c >= 0x20000 && c <= 0x3FFFD);

    /// <summary>Full-width characters: ideographs, kana, Hangul syllables and full-width forms.</summary>
    public static bool IsWide(int c) =>
        IsIdeographic(c) || (c >= 0x1100 && c <= 0x115F) || (c >= 0xAC00 && c <= 0xD7A3) || (c >= 0xFFE0 && c <= 0xFFE6);

    /// <summary>Closing marks that must not start a line (small kana, closing brackets, stops).</summary>
    public static bool NoBreakBefore(int c) => c switch
    {
        '!' or ')' or ',' or '.' or ':' or ';' or '?' or ']' or '}' or '%' => true,
        0x3001 or 0x3002 or 0x300D or 0x300F or 0x3011 or 0x30FC or 0xFF01 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF1F => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 => true,
        _ => false,
    };

    /// <summary>Opening marks that must not end a line.</summary>
    public static bool NoBreakAfter(int c) => c is '(' or '[' or '{' or 0x300C or 0x300E or 0x3010 or 0xFF08;

    /// <summary>
    /// Whether a line may break between <paramref name="left"/> and <paramref name="right"/>, two neighbours
    /// with no space between them; <paramref name="beforeLeft"/> is the character before them, or -1.
    /// </summary>
    public static bool CanBreakBetween(int beforeLeft, int left, int right)
    {
        if (NoBreakBefore(right) || NoBreakAfter(left))
        {
            return false;
        }

        // After a hyphen inside a word ("one-way"), never after a minus sign ("-5").
        if (left == 0x200B || (left == '-' && IsWordCharacter(beforeLeft) && IsWordCharacter(right)))
        {
            return true;
        }

        return IsIdeographic(left) || IsIdeographic(right);
    }

    private static bool IsWordCharacter(int c) => Rune.IsValid(c) && Rune.IsLetterOrDigit(new Rune(c));
}
