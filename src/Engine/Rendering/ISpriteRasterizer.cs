using Coinmill.Engine.UI;

namespace Coinmill.Engine.Rendering;

/// <summary>Draws a sprite into pixels; the host that owns a vector renderer supplies it.</summary>
public interface ISpriteRasterizer
{
    Texture Rasterize(Sprite sprite, int width, int height);
}
