namespace Coinmill.Engine.Text;

/// <summary>
/// Built-in metrics close to the game's bold typeface, for runs with no window.
/// Deterministic: the same text always lays out the same way.
/// </summary>
public sealed partial class FallbackFontMetrics : IFontMetrics
{
    public static FallbackFontMetrics Instance { get; } = new();

    public float Ascent => 0.969f;

    public float Descent => 0.241f;

    public float LineHeight => 1.210f;

    public float Advance(int codePoint)
    {
        if (!Covers(codePoint) || TextCharacters.IsZeroWidth(codePoint) || TextCharacters.IsCombiningMark(codePoint))
        {
            return 0f;
        }

        return codePoint switch
        {
            >= 0x20 and <= 0x7E => AsciiAdvances[codePoint - 0x20],
            >= 0xA0 and <= 0xFF => Latin1Advances[codePoint - 0xA0],
            >= 0x370 and <= 0x3FF => 0.654f,
            >= 0x400 and <= 0x4FF => 0.711f,
            _ when TextCharacters.IsWide(codePoint) => 1f,
            _ => 0.62f,
        };
    }

    public float Kerning(int left, int right) => 0f;

    public bool Covers(int codePoint) =>
        codePoint >= 0x20
        && !(codePoint >= 0x7F && codePoint < 0xA0)
        && !(codePoint >= 0xD800 && codePoint <= 0xDFFF)
        && (codePoint & 0xFFFE) != 0xFFFE
        && codePoint <= 0x10FFFF;
}
