using System.Numerics;

namespace Coinmill.Desktop.Text;

/// <summary>
/// One glyph ready to draw: its bitmaps in an atlas page and where they go, in design units from the
/// text box's bottom-left corner, y up. Draw every outline of a text before any fill.
/// </summary>
/// <param name="CharIndex">The glyph's character index, for per-character offsets, colours and scales.</param>
/// <param name="Pen">The glyph's pen point on the baseline; scale a glyph about it.</param>
public readonly record struct GlyphQuad(int CharIndex, AtlasPage Page, PixelRect Fill, PixelRect Outline, Vector2 Min, Vector2 Size, Vector2 Pen);
