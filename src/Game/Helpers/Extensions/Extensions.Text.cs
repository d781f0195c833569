namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>The text without the first occurrence of the part.</summary>
    public static string Remove(this string text, string part)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        return at < 0 ? text : text.Remove(at, part.Length);
    }

    /// <summary>Upper-cases the first letter and every letter after a space; nothing else changes.</summary>
    public static string UppercaseWords(this string text)
    {
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if ((i == 0 || chars[i - 1] == ' ') && char.IsLower(chars[i]))
            {
                chars[i] = char.ToUpperInvariant(chars[i]);
            }
        }

        return new string(chars);
    }
}
