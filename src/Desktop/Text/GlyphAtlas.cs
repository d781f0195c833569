using SkiaSharp;

namespace Coinmill.Desktop.Text;

/// <summary>
/// The glyphs of one pixel size and outline width, rasterized on first use into growing RGBA pages.
/// Main thread only.
/// </summary>
public sealed partial class GlyphAtlas : IDisposable
{
    private readonly TypefaceSet _typefaces;
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly Dictionary<SKTypeface, SKFont> _fonts = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly int _pageWidth;

    internal GlyphAtlas(TypefaceSet typefaces, int pixelSize, float outlinePixels)
    {
        _typefaces = typefaces;
        PixelSize = pixelSize;
        OutlinePixels = outlinePixels;
        _pageWidth = pixelSize <= 48 ? 1024 : 2048;
    }

    /// <summary>The font size the glyphs were drawn at, in pixels.</summary>
    public int PixelSize { get; }

    /// <summary>How far the outline reaches out from the glyph's edge, in pixels.</summary>
    public float OutlinePixels { get; }

    public IReadOnlyList<AtlasPage> Pages => _pages;

    internal long LastUse { get; set; }

    /// <summary>The character's bitmaps, drawn now if this is their first use.</summary>
    public AtlasGlyph Get(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out AtlasGlyph glyph))
        {
            glyph = Rasterize(codePoint);
            _glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    private AtlasPage PageWithRoom(int width, int height, out PixelRect rect)
    {
        if (_pages.Count > 0 && _pages[^1].TryReserve(width, height, out rect))
        {
            return _pages[^1];
        }

        int pageWidth = Math.Max(_pageWidth, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(width, height) + 1));
        var page = new AtlasPage(pageWidth, Math.Max(64, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)height + 1)));
        _pages.Add(page);
        if (!page.TryReserve(width, height, out rect))
        {
            throw new InvalidOperationException($"A glyph of {width}x{height} pixels does not fit a page.");
        }

        return page;
    }

    public void Dispose()
    {
        foreach (AtlasPage page in _pages)
        {
            page.IsRetired = true;
        }

        foreach (SKFont font in _fonts.Values)
        {
            font.Dispose();
        }

        _fonts.Clear();
        _glyphs.Clear();
    }
}
