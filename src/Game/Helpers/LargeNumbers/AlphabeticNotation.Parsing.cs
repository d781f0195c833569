using System.Globalization;

namespace LargeNumbers;

public readonly partial struct AlphabeticNotation
{
    /// <summary>Reads the text form back ("1.5K", "2.5a", "5Kᵗʰ"); false when the text is not one.</summary>
    public static bool GetAlphabeticNotationFromString(string text, out AlphabeticNotation value)
    {
        value = zero;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var split = 0;
        while (split < text.Length && (char.IsAsciiDigit(text[split]) || text[split] is '.' or '-' or '+'))
        {
            split++;
        }

        // The number is read at single precision, as the text form was meant for display.
        if (!float.TryParse(text.AsSpan(0, split), NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ||
            !GetMagnitudeFromAlphabeticName(text[split..], out var magnitude))
        {
            return false;
        }

        value = new AlphabeticNotation(number, magnitude);
        return true;
    }

    /// <summary>The magnitude whose name is <paramref name="name"/>; false when it names none.</summary>
    public static bool GetMagnitudeFromAlphabeticName(string name, out int magnitude)
    {
        magnitude = 0;
        if (name is null)
        {
            return false;
        }

        if (name.Length == 0)
        {
            return true;
        }

        var negative = name.EndsWith(NegativeSuffix, StringComparison.Ordinal);
        var bare = negative ? name[..^NegativeSuffix.Length] : name;
        long n;
        var standard = Array.IndexOf(_standardNames, bare);
        if (standard > 0)
        {
            n = standard;
        }
        else if (bare.Length is > 0 and <= 7 && bare.All(char.IsAsciiLetterLower))
        {
            var offset = 0L;
            foreach (var letter in bare)
            {
                offset = (offset * 26) + (letter - 'a');
            }

            n = _base26tobase10limits[bare.Length - 1] + offset + FirstLetterMagnitude;
        }
        else
        {
            return false;
        }

        if (n > int.MaxValue)
        {
            return false;
        }

        magnitude = negative ? -(int)n : (int)n;
        return true;
    }
}
