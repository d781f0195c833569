using System.Globalization;
using System.Text;

namespace LargeNumbers;

public readonly partial struct AlphabeticNotation
{
    /// <summary>Names of magnitudes 0 to 4; beyond them come letter names.</summary>
    private static readonly string[] _standardNames = ["", "K", "M", "B", "T"];

    public static readonly IReadOnlyList<string> Alphabet =
    [
        "a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m",
        "n", "o", "p", "q", "r", "s", "t", "u", "v", "w", "x", "y", "z",
    ];

    /// <summary>26^0 to 26^6: the place values of a letter name.</summary>
    private static readonly int[] _base26tobase10 = [1, 26, 676, 17576, 456976, 11881376, 308915776];

    /// <summary>How many letter names are shorter than 1, 2, ... 7 letters.</summary>
    private static readonly long[] _base26tobase10limits = [0, 26, 702, 18278, 475254, 12356630, 321272406];

    private const string NegativeSuffix = "ᵗʰ";

    private const int FirstLetterMagnitude = 5;

    // Shared by every call on a thread, so that text is built without garbage.
    [ThreadStatic] private static StringBuilder? _text;
    [ThreadStatic] private static StringBuilder? _name;
    [ThreadStatic] private static char[]? _letters;

    /// <summary>When set, replaces the text form; it gets the coefficient and the magnitude.</summary>
    public static Func<double, int, string>? ToStringFunction { get; set; }

    private static StringBuilder TextBuffer => _text ??= new StringBuilder(16);

    private static StringBuilder NameBuffer => _name ??= new StringBuilder(12);

    private static char[] Letters => _letters ??= new char[7];

    /// <summary>The short text form: 999, 1.5K, 12.3M, 2.5a, 5Kᵗʰ.</summary>
    public override string ToString()
    {
        if (ToStringFunction is { } replacement)
        {
            return replacement(coefficient, magnitude);
        }

        Span<char> text = stackalloc char[MaxTextLength];
        if (TryFormat(text, out var written))
        {
            return new string(text[..written]);
        }

        var wide = new char[MaxTextLength * 8];
        return TryFormat(wide, out written) ? new string(wide, 0, written) : ToValuesString();
    }

    /// <summary>
    /// Writes the text form of <see cref="ToString"/> into <paramref name="destination"/>, so a caller can tell
    /// whether it changed before making a string of it. False when it does not fit.
    /// </summary>
    public bool TryFormat(Span<char> destination, out int charsWritten)
    {
        if (ToStringFunction is { } replacement)
        {
            var replaced = replacement(coefficient, magnitude);
            charsWritten = replaced.TryCopyTo(destination) ? replaced.Length : 0;
            return charsWritten == replaced.Length;
        }

        if (magnitude == 0)
        {
            return coefficient.TryFormat(destination, out charsWritten, "F0", CultureInfo.InvariantCulture);
        }

        // The signed coefficient picks the decimals, so a negative value keeps two.
        var decimals = coefficient > 99 ? 0 : coefficient > 10 ? 1 : 2;
        if (!coefficient.TryFormat(destination, out var written, decimals switch { 0 => "F0", 1 => "F1", _ => "F2" }, CultureInfo.InvariantCulture))
        {
            charsWritten = 0;
            return false;
        }

        if (decimals != 0)
        {
            while (written > 0 && destination[written - 1] == '0')
            {
                written--;
            }

            if (written > 0 && destination[written - 1] == '.')
            {
                written--;
            }
        }

        return TryWriteMagnitudeName(destination, written, magnitude, out charsWritten);
    }

    // Digits of a coefficient below 1000 with two decimals, a seven-letter name and the negative suffix fit.
    private const int MaxTextLength = 32;

    private static bool TryWriteMagnitudeName(Span<char> destination, int written, int magnitude, out int charsWritten)
    {
        var name = NameBuffer.Clear();
        AppendMagnitudeName(name, magnitude);
        charsWritten = written + name.Length;
        if (charsWritten > destination.Length)
        {
            charsWritten = 0;
            return false;
        }

        name.CopyTo(0, destination[written..], name.Length);
        return true;
    }

    /// <summary>"(c:{0} m:{1})" with the two fields.</summary>
    public string ToValuesString() => string.Create(CultureInfo.InvariantCulture, $"(c:{coefficient} m:{magnitude})");

    /// <summary>"" for 0, K M B T for 1 to 4, then a to z, aa to zz, aaa ...; a negative magnitude adds "ᵗʰ".</summary>
    public static string GetAlphabeticMagnitudeName(int magnitude)
    {
        if (magnitude == 0)
        {
            return "";
        }

        var name = NameBuffer.Clear();
        AppendMagnitudeName(name, magnitude);
        return name.ToString();
    }

    private static void AppendMagnitudeName(StringBuilder target, int magnitude)
    {
        if (magnitude == 0)
        {
            return;
        }

        var n = Math.Abs((long)magnitude);
        if (n < _standardNames.Length)
        {
            target.Append(_standardNames[n]);
        }
        else
        {
            AppendLetters(target, n - FirstLetterMagnitude);
        }

        if (magnitude < 0)
        {
            target.Append(NegativeSuffix);
        }
    }

    /// <summary>Writes r (0 for "a") as a letter name: all names of one length come before the longer ones.</summary>
    private static void AppendLetters(StringBuilder target, long r)
    {
        var length = 1;
        while (length < _base26tobase10limits.Length && _base26tobase10limits[length] <= r)
        {
            length++;
        }

        var offset = r - _base26tobase10limits[length - 1];
        var letters = Letters;
        for (var i = length - 1; i >= 0; i--)
        {
            var place = _base26tobase10[i];
            var digit = offset / place;
            letters[length - 1 - i] = Alphabet[(int)digit][0];
            offset -= digit * place;
        }

        target.Append(letters, 0, length);
    }
}
