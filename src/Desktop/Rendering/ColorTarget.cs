/*
 * Owns one render texture that callers size through Ensure before drawing into it or sampling it;
 * the ids and sizes read zero until then and again after Dispose.
 */
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>An off-screen picture with a depth buffer, remade only when its size changes.</summary>
internal sealed class ColorTarget : IDisposable
{
    private RenderTexture2D _target;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public uint Framebuffer => _target.Id;

    public uint Texture => _target.Texture.Id;

    public void Ensure(int width, int height)
    {
        // A zero or negative size, such as 0×720, becomes 1×720, so a texture is never requested
        // without area.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height && _target.Id != 0)
        {
            return;
        }

        // Frees the old texture first; its ids become stale, so callers must read Framebuffer and
        // Texture again after a resize.
        Dispose();
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        Width = width;
        Height = height;
    }

    public void Dispose()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = default;
        }

        Width = 0;
        Height = 0;
    }
}
