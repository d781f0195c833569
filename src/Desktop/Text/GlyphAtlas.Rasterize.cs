/*
 * Turns a character into coverage bitmaps on an atlas page, for Get to cache. Rasterize resolves a
 * typeface, takes the glyph's path from that typeface's font, reserves page room and has
 * DrawCoverage render the path once for the fill and, if there is an outline, once more for that.
 * Both passes share one scratch buffer, so each must be copied to the page before the next begins.
 */
using SkiaSharp;

namespace Coinmill.Desktop.Text;

public sealed partial class GlyphAtlas
{
    private byte[] _scratch = [];

    private AtlasGlyph Rasterize(int codePoint)
    {
        SKTypeface? typeface = _typefaces.Resolve(codePoint);
        if (typeface is null)
        {
            // The default glyph has no page and so counts as empty; Get caches it too, which
            // spares a second lookup.
            return default;
        }

        SKFont font = FontFor(typeface);
        ushort glyphId = font.GetGlyph(codePoint);
        using SKPath? path = font.GetGlyphPath(glyphId);
        if (path is null || path.IsEmpty)
        {
            // Spaces, and glyphs that are bitmaps rather than outlines.
            return default;
        }

        SKRect bounds = path.Bounds;
        // The margin holds the outline plus one pixel for antialiasing. With an outline of 1.5 the
        // pad is 3; bounds from 1.3 to 10.2 then give left -2 and width 11 + 3 + 2 = 16.
        int pad = (int)MathF.Ceiling(OutlinePixels) + 1;
        int left = (int)MathF.Floor(bounds.Left) - pad;
        int top = (int)MathF.Floor(bounds.Top) - pad;
        int width = (int)MathF.Ceiling(bounds.Right) + pad - left;
        int height = (int)MathF.Ceiling(bounds.Bottom) + pad - top;

        // The buffer only grows, so it may be longer than this glyph needs; just the first width ×
        // height bytes count.
        if (_scratch.Length < width * height)
        {
            _scratch = new byte[width * height];
        }

        byte[] coverage = _scratch;
        Array.Clear(coverage, 0, width * height);
        bool outlined = OutlinePixels > 0f;
        // Both bitmaps come from one reservation because a glyph names a single page. They sit
        // side by side with an empty column between them: a width of 16 reserves 33.
        AtlasPage page = PageWithRoom(outlined ? (width * 2) + 1 : width, height, out PixelRect cell);
        var fill = new PixelRect(cell.X, cell.Y, width, height);
        var outline = outlined ? new PixelRect(cell.X + width + 1, cell.Y, width, height) : fill;

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
        DrawCoverage(path, paint, left, top, width, height, coverage);
        page.WriteCoverage(fill, coverage, width);
        if (outlined)
        {
            // A stroke is centred on the path, so twice the width reaches OutlinePixels outwards.
            // Round joins keep sharp corners from spiking past the pad.
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = OutlinePixels * 2f;
            paint.StrokeJoin = SKStrokeJoin.Round;
            Array.Clear(coverage, 0, width * height);
            DrawCoverage(path, paint, left, top, width, height, coverage);
            page.WriteCoverage(outline, coverage, width);
        }

        // Skia's y axis points down, so top is negative above the baseline; a top of -24 becomes
        // 24 pixels up.
        return new AtlasGlyph(page, fill, outline, left, -top);
    }

    private static void DrawCoverage(SKPath path, SKPaint paint, int left, int top, int width, int height, byte[] coverage)
    {
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap();
        // Skia writes straight into the array, which must stay pinned so that the garbage
        // collector cannot move it meanwhile.
        var handle = System.Runtime.InteropServices.GCHandle.Alloc(coverage, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            bitmap.InstallPixels(info, handle.AddrOfPinnedObject(), width);
            using var canvas = new SKCanvas(bitmap);
            // Moves the box's corner (left, top) to the bitmap's origin.
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
            canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// Fonts are kept per typeface until the atlas is disposed. They are sized at PixelSize, so
    /// path bounds come out in atlas pixels.
    /// </summary>
    private SKFont FontFor(SKTypeface typeface)
    {
        if (!_fonts.TryGetValue(typeface, out SKFont? font))
        {
            font = new SKFont(typeface, PixelSize)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = true,
                Embolden = _typefaces.NeedsEmbolden(typeface),
            };
            _fonts[typeface] = font;
        }

        return font;
    }
}
