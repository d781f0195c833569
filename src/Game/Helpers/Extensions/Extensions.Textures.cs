using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>The sprite drawn into a new texture at its own size, through the run's sprite rasteriser.</summary>
    public static Texture CreateReadableTexture(this Sprite sprite)
    {
        var rasterizer = Runtime.RequireCurrent().Options.Sprites
            ?? throw new InvalidOperationException($"Sprite '{sprite.Name}' cannot be read: this run draws no pictures.");
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y));
        return rasterizer.Rasterize(sprite, width, height);
    }

    /// <summary>
    /// Crops the texture about its centre to the new aspect ratio, then scales the crop to the new size, taking the
    /// nearest pixel, into a new texture.
    /// </summary>
    public static Texture MyResize(this Texture texture, int newWidth, int newHeight)
    {
        var result = new Texture(newWidth, newHeight);
        var aspect = (float)newWidth / newHeight;
        var cropWidth = Math.Min(texture.Width, Math.Max(1, (int)MathF.Round(texture.Height * aspect)));
        var cropHeight = Math.Min(texture.Height, Math.Max(1, (int)MathF.Round(texture.Width / aspect)));
        var left = (texture.Width - cropWidth) / 2;
        var top = (texture.Height - cropHeight) / 2;
        for (var y = 0; y < newHeight; y++)
        {
            var sourceY = top + Math.Min(cropHeight - 1, (int)((y + 0.5f) * cropHeight / newHeight));
            for (var x = 0; x < newWidth; x++)
            {
                var sourceX = left + Math.Min(cropWidth - 1, (int)((x + 0.5f) * cropWidth / newWidth));
                result.SetPixel(x, y, texture.GetPixel(sourceX, sourceY));
            }
        }

        return result;
    }
}
