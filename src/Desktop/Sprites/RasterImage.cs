/*
 * Carries pixel bytes together with their size, checked once on construction.
 */
namespace Coinmill.Desktop.Sprites;

/// <summary>An RGBA bitmap, 4 bytes a pixel, alpha not premultiplied, rows top to bottom.</summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentNullException.ThrowIfNull(pixels);
        // The sizes are already known to be at least 1 here; a 2 × 3 picture needs exactly 24
        // bytes.
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException("Expected width × height × 4 bytes.", nameof(pixels));
        }

        Width = width;
        Height = height;
        // The array is kept, not copied, so later writes by the caller show here.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }
}
