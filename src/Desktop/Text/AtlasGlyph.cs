namespace Coinmill.Desktop.Text;

/// <summary>
/// Where a rasterized glyph sits in an atlas page. The fill and the outline are bitmaps of the same size;
/// draw the outline tinted dark first, then the fill tinted white, both at the same place.
/// </summary>
/// <param name="Left">Pixels from the pen point to the bitmaps' left edge.</param>
/// <param name="Top">Pixels from the baseline up to the bitmaps' top edge.</param>
public readonly record struct AtlasGlyph(AtlasPage? Page, PixelRect Fill, PixelRect Outline, int Left, int Top)
{
    /// <summary>A character with nothing to draw: a space, or one that no typeface has.</summary>
    public bool IsEmpty => Page is null || Fill.IsEmpty;
}
