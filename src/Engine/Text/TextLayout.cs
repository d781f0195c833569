using System.Numerics;

namespace Coinmill.Engine.Text;

/// <summary>
/// Lays a string into a box and keeps the result. <see cref="Update"/> does no work and allocates nothing
/// while text, box and style stay the same; a change reuses the buffers.
/// </summary>
public sealed partial class TextLayout
{
    // Slack for rounding when a text is checked against its box, in design units.
    private const float FitTolerance = 0.01f;

    private readonly IFontMetrics _metrics;

    private string? _text;
    private Vector2 _box;
    private TextStyle? _style;

    private CharInfo[] _chars = new CharInfo[16];
    private int _charCount;
    private TextLine[] _lines = new TextLine[4];
    private int _lineCount;
    private TextGlyph[] _glyphs = new TextGlyph[16];
    private int _glyphCount;

    public TextLayout(IFontMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(metrics);
        _metrics = metrics;
    }

    public IFontMetrics Metrics => _metrics;

    /// <summary>Grows by one each time the layout is computed again, so that a renderer can cache its own output.</summary>
    public int Version { get; private set; }

    /// <summary>The font size chosen, in design units; with best fit somewhere between the style's bounds.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text lies inside its box at <see cref="FontSize"/>; if not it overflows.</summary>
    public bool Fits { get; private set; }

    /// <summary>Width of the widest line, in design units.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>From the first line's ascent to the last line's descent, in design units.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>The number of code points in the text, line breaks and spaces included.</summary>
    public int CharacterCount => _charCount;

    public ReadOnlySpan<TextGlyph> Glyphs => _glyphs.AsSpan(0, _glyphCount);

    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, _lineCount);

    /// <summary>The code point of a character as laid out (Arabic letters in their joined forms), by character index.</summary>
    public int CodePointAt(int charIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(charIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(charIndex, _charCount);
        return _chars[charIndex].CodePoint;
    }

    /// <summary>Lays the text out unless the same text, box and style were laid out last time.</summary>
    /// <returns>Whether the layout changed.</returns>
    public bool Update(string? text, Vector2 box, TextStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        text ??= string.Empty;
        if (_style is not null && box == _box && string.Equals(text, _text, StringComparison.Ordinal)
            && (ReferenceEquals(style, _style) || style.Equals(_style)))
        {
            return false;
        }

        bool sameText = _style is not null && string.Equals(text, _text, StringComparison.Ordinal)
            && style.CharacterSpacing == _style.CharacterSpacing && style.TabularDigits == _style.TabularDigits;
        _text = text;
        _box = box;
        _style = style;
        if (!sameText)
        {
            ReadCharacters(text, style.CharacterSpacing, style.TabularDigits);
        }

        FontSize = ChooseSize(style, box);
        Place(style, box, FontSize);
        Version++;
        return true;
    }
}
