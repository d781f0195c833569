/*
 * Treats one flat byte array as a grid of pixels: GetPixel and SetPixel both go through Offset,
 * which checks the coordinates and finds the pixel's first byte.
 */
namespace Coinmill.Engine.Rendering;

/// <summary>A picture held as pixels: rows from the top, four bytes a pixel in red, green, blue, alpha order, alpha not premultiplied.</summary>
public sealed class Texture
{
    public Texture(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        // The array is kept, not copied, so later changes the caller makes to it show in the
        // texture.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public uint GetPixel(int x, int y) => BitConverter.ToUInt32(Pixels, Offset(x, y));

    public void SetPixel(int x, int y, uint rgba) => BitConverter.TryWriteBytes(Pixels.AsSpan(Offset(x, y), 4), rgba);

    private int Offset(int x, int y)
    {
        // Each axis is checked by itself, since an x past the row's end would otherwise land in
        // the next row. At width 4, pixel (1, 2) starts at byte (2 * 4 + 1) * 4 = 36.
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        return ((y * Width) + x) * 4;
    }
}
