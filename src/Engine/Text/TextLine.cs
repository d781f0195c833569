namespace Coinmill.Engine.Text;

/// <summary>
/// One laid-out line: its characters (code point indices, trailing spaces and the break excluded),
/// its glyphs, its width in design units and its baseline height above the box's bottom.
/// </summary>
public readonly record struct TextLine(int FirstChar, int CharCount, int FirstGlyph, int GlyphCount, float X, float Width, float Baseline);
