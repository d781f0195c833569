namespace Coinmill.Desktop.Text;

/// <summary>
/// One RGBA bitmap of glyphs, white with coverage in alpha (not premultiplied), rows top to bottom.
/// It grows downwards while it fills; a renderer re-uploads it whenever <see cref="Version"/> changes.
/// </summary>
public sealed class AtlasPage
{
    private const int Padding = 1;
    private static int s_nextId;

    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    internal AtlasPage(int width, int initialHeight)
    {
        Id = Interlocked.Increment(ref s_nextId);
        Width = width;
        Height = Math.Min(initialHeight, width);
        Pixels = ClearPixels(Width * Height);
    }

    /// <summary>Unique across all pages of the run, for a renderer's texture table.</summary>
    public int Id { get; }

    public int Width { get; }

    public int Height { get; private set; }

    /// <summary>Width × Height × 4 bytes.</summary>
    public byte[] Pixels { get; private set; }

    public int Version { get; private set; }

    /// <summary>Set when the page's atlas was dropped; its texture can go.</summary>
    public bool IsRetired { get; internal set; }

    /// <summary>Finds room for a bitmap, growing the page up to square; false when it is full.</summary>
    internal bool TryReserve(int width, int height, out PixelRect rect)
    {
        rect = default;
        if (width + Padding > Width)
        {
            return false;
        }

        if (_shelfX + width + Padding > Width)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }

        int bottom = _shelfY + height + Padding;
        if (bottom > Width)
        {
            return false;
        }

        while (bottom > Height)
        {
            Grow();
        }

        rect = new PixelRect(_shelfX, _shelfY, width, height);
        _shelfX += width + Padding;
        _shelfHeight = Math.Max(_shelfHeight, height + Padding);
        return true;
    }

    /// <summary>Writes a coverage bitmap as white pixels with that alpha.</summary>
    internal void WriteCoverage(PixelRect rect, ReadOnlySpan<byte> coverage, int coverageStride)
    {
        for (int y = 0; y < rect.Height; y++)
        {
            ReadOnlySpan<byte> source = coverage.Slice(y * coverageStride, rect.Width);
            Span<byte> target = Pixels.AsSpan((((rect.Y + y) * Width) + rect.X) * 4, rect.Width * 4);
            for (int x = 0; x < source.Length; x++)
            {
                target[(x * 4) + 0] = 255;
                target[(x * 4) + 1] = 255;
                target[(x * 4) + 2] = 255;
                target[(x * 4) + 3] = source[x];
            }
        }

        Version++;
    }

    private void Grow()
    {
        int height = Math.Min(Height * 2, Width);
        byte[] pixels = ClearPixels(Width * height);
        Pixels.CopyTo(pixels, 0);
        Pixels = pixels;
        Height = height;
    }

    // Transparent white, so that filtering at a glyph's edge blends towards white and not black.
    private static byte[] ClearPixels(int count)
    {
        byte[] pixels = new byte[count * 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
            pixels[i + 1] = 255;
            pixels[i + 2] = 255;
        }

        return pixels;
    }
}
