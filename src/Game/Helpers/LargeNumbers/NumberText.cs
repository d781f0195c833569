namespace LargeNumbers;

/// <summary>
/// Texts of large numbers for labels rewritten on every kill: each call is given the string it made last time
/// and hands that one back while the text still reads the same, so a counter that did not change makes no garbage.
/// </summary>
public static class NumberText
{
    private const int BufferLength = 96;

    /// <summary><paramref name="prefix"/> and the number's text form, or <paramref name="previous"/> when it already reads so.</summary>
    public static string Of(string prefix, AlphabeticNotation value, string? previous)
    {
        Span<char> text = stackalloc char[BufferLength];
        if (!prefix.TryCopyTo(text) || !value.TryFormat(text[prefix.Length..], out var written))
        {
            return prefix + value;
        }

        return Reuse(text[..(prefix.Length + written)], previous);
    }

    /// <summary>The two numbers with <paramref name="separator"/> between them, or <paramref name="previous"/> when it already reads so.</summary>
    public static string Of(AlphabeticNotation first, string separator, AlphabeticNotation second, string? previous)
    {
        Span<char> text = stackalloc char[BufferLength];
        if (!first.TryFormat(text, out var length) || !separator.TryCopyTo(text[length..]))
        {
            return first + separator + second;
        }

        length += separator.Length;
        if (!second.TryFormat(text[length..], out var written))
        {
            return first + separator + second;
        }

        return Reuse(text[..(length + written)], previous);
    }

    private static string Reuse(ReadOnlySpan<char> text, string? previous) =>
        previous is not null && text.SequenceEqual(previous) ? previous : new string(text);
}
