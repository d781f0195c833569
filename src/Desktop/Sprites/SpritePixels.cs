using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;

namespace Coinmill.Desktop.Sprites;

/// <summary>Hands the game sprite pixels from the same rasteriser that paints the interface.</summary>
public sealed class SpritePixels(SvgRasterizer rasterizer) : ISpriteRasterizer
{
    public Texture Rasterize(Sprite sprite, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var image = rasterizer.Rasterize(sprite.Name, sprite.Svg, width, height);

        // A copy: the rasteriser keeps its bitmaps for the painter.
        return new Texture(image.Width, image.Height, (byte[])image.Pixels.Clone());
    }
}
