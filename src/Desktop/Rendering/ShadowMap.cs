/*
 * Owns the framebuffer and depth texture of the shadow pass and remakes them when the size
 * changes. Callers run Ensure first and check IsUsable before drawing; after a failure or Dispose
 * all ids and the size are 0, so a later Ensure builds afresh.
 */
using Coinmill.Engine;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>A square depth texture the sun's view is drawn into, sampled with comparison and filtering.</summary>
internal sealed class ShadowMap : IDisposable
{
    public uint Framebuffer { get; private set; }

    public uint DepthTexture { get; private set; }

    public int Size { get; private set; }

    public bool IsUsable => Framebuffer != 0;

    public void Ensure(int size)
    {
        if (size == Size && Framebuffer != 0)
        {
            return;
        }

        Dispose();
        Size = size;
        Framebuffer = Rlgl.LoadFramebuffer();
        // The false asks for a texture rather than a renderbuffer, which shaders could not sample.
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(Framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(Framebuffer))
        {
            Log.Warning($"A {size}×{size} shadow map could not be made; shadows are off.");
            Dispose();
            return;
        }

        GlTextureCompare.Enable(DepthTexture);
    }

    /// <summary>
    /// Zeroing each id makes a repeated call harmless, which Ensure relies on when it clears an
    /// empty map.
    /// </summary>
    public void Dispose()
    {
        if (DepthTexture != 0)
        {
            Rlgl.UnloadTexture(DepthTexture);
            DepthTexture = 0;
        }

        if (Framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(Framebuffer);
            Framebuffer = 0;
        }

        Size = 0;
    }
}
