using Coinmill.Engine.Text;
using SkiaSharp;

namespace Coinmill.Desktop.Text;

/// <summary>
/// Metrics of the game's typeface, measured unhinted so that they scale linearly; characters it lacks are
/// measured in the typeface that stands in for them. Line metrics are always the game's own. Main thread only.
/// </summary>
public sealed class SkiaFontMetrics : IFontMetrics, IDisposable
{
    // Measuring size in pixels; results are divided back to ems.
    private const float MeasureSize = 256f;

    private readonly TypefaceSet _typefaces;
    private readonly Dictionary<SKTypeface, SKFont> _fonts = [];
    private readonly Dictionary<int, float> _advances = [];

    public SkiaFontMetrics(TypefaceSet typefaces)
    {
        ArgumentNullException.ThrowIfNull(typefaces);
        _typefaces = typefaces;
        SKFont font = FontFor(typefaces.Primary);
        SKFontMetrics metrics = font.Metrics;
        Ascent = -metrics.Ascent / MeasureSize;
        Descent = metrics.Descent / MeasureSize;
        LineHeight = font.Spacing / MeasureSize;
    }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    public float Advance(int codePoint)
    {
        if (_advances.TryGetValue(codePoint, out float known))
        {
            return known;
        }

        float advance = 0f;
        SKTypeface? typeface = _typefaces.Resolve(codePoint);
        if (typeface is not null)
        {
            SKFont font = FontFor(typeface);
            ReadOnlySpan<ushort> glyph = [font.GetGlyph(codePoint)];
            Span<float> width = stackalloc float[1];
            font.GetGlyphWidths(glyph, width, []);
            advance = width[0] / MeasureSize;
        }

        _advances[codePoint] = advance;
        return advance;
    }

    // The typeface keeps its pair adjustments in a table that the native library does not read.
    public float Kerning(int left, int right) => 0f;

    public bool Covers(int codePoint) => _typefaces.Resolve(codePoint) is not null;

    private SKFont FontFor(SKTypeface typeface)
    {
        if (!_fonts.TryGetValue(typeface, out SKFont? font))
        {
            font = new SKFont(typeface, MeasureSize)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
                Embolden = _typefaces.NeedsEmbolden(typeface),
            };
            _fonts[typeface] = font;
        }

        return font;
    }

    public void Dispose()
    {
        foreach (SKFont font in _fonts.Values)
        {
            font.Dispose();
        }

        _fonts.Clear();
    }
}
