namespace Coinmill.Desktop.Text;

/// <summary>A rectangle of whole pixels in a bitmap, row 0 at the top.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
