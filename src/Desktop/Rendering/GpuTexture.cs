/*
 * Owns one texture id from Upload until Dispose; the size is fixed at upload, so Rewrite can
 * replace pixels but never resize.
 */
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>An RGBA texture on the graphics card, rows top to bottom, filtered smoothly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(uint id, int width, int height)
    {
        Id = id;
        Width = width;
        Height = height;
    }

    public uint Id { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public int Version { get; set; }

    public int LastUsedFrame { get; set; }

    /// <summary>
    /// The bytes are read through a raw pointer, so the span must hold width × height × 4 of them:
    /// 64×32 needs 8192.
    /// </summary>
    public static GpuTexture Upload(ReadOnlySpan<byte> rgba, int width, int height)
    {
        uint id;
        fixed (byte* pixels = rgba)
        {
            id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        // A temporary description around the id, needed because the filter and wrap calls take a
        // Texture2D.
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new GpuTexture(id, width, height);
    }

    /// <summary>Rewrites the pixels of a texture of the same size.</summary>
    public void Rewrite(ReadOnlySpan<byte> rgba)
    {
        // Needs the same byte count as the upload, since the stored Width and Height decide how
        // much is read.
        fixed (byte* pixels = rgba)
        {
            Rlgl.UpdateTexture(Id, 0, 0, Width, Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }
    }

    public void Dispose()
    {
        // Zeroing the id makes a second Dispose do nothing.
        if (Id != 0)
        {
            Rlgl.UnloadTexture(Id);
            Id = 0;
        }
    }
}
