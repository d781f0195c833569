using System.Numerics;
using Coinmill.Desktop.Sprites;
using Coinmill.Desktop.Text;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Raylib_cs;
using Color = Coinmill.Engine.Color;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Draws the interface's draw list over the picture at full window resolution: sprites rasterized from SVG at
/// the size they are shown, plain colour quads, and text from the glyph atlases, outlines under fills.
/// Call between the begin and end of drawing, after the world.
/// </summary>
public sealed partial class UiPainter : IDisposable
{
    private const int FramesKeptUnused = 120;

    private readonly SvgRasterizer _sprites;
    private readonly GlyphAtlasCache _glyphs;
    private readonly UiMesh _mesh = new();
    private readonly GpuTexture _white;
    private Letterbox _box;
    private float _clipScale = 1f;
    private int _frame;
    private uint _currentTexture;
    private bool _disposed;

    /// <param name="sprites">Rasterizes the sprites; the painter asks for each at its on-screen pixel size.</param>
    /// <param name="glyphs">The glyph atlases the labels are drawn from.</param>
    public UiPainter(SvgRasterizer sprites, GlyphAtlasCache glyphs)
    {
        _sprites = sprites;
        _glyphs = glyphs;
        _glyphs.PageRetired += OnPageRetired;
        _white = GpuTexture.Upload([255, 255, 255, 255], 1, 1);
    }

    /// <summary>Texture changes in the last frame: each one ends a batch of the graphics layer.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(UiDrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _frame++;
        DrawCalls = 0;
        _currentTexture = 0;
        var screenWidth = Raylib.GetScreenWidth();
        var screenHeight = Raylib.GetScreenHeight();
        _box = Letterbox.Fit(screenWidth, screenHeight);
        _clipScale = screenWidth > 0 ? Raylib.GetRenderWidth() / (float)screenWidth : 1f;
        ForgetOldSizesOnResize();

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rect? clip = null;
        Rlgl.DisableScissorTest();
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Clip != clip)
            {
                clip = command.Clip;
                ApplyClip(clip);
            }

            if (HasEffects(command))
            {
                DrawWithEffects(command);
                continue;
            }

            switch (command)
            {
                case SpriteQuad quad:
                    DrawQuad(quad);
                    break;
                case TextRun run:
                    DrawText(run);
                    break;
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Prune();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _glyphs.PageRetired -= OnPageRetired;
        _white.Dispose();
        DisposeEffects();
        foreach (var texture in _spriteTextures.Values)
        {
            texture.Dispose();
        }

        foreach (var texture in _pageTextures.Values)
        {
            texture.Dispose();
        }

        _spriteTextures.Clear();
        _pageTextures.Clear();
    }

    private void ApplyClip(Rect? clip)
    {
        Rlgl.DrawRenderBatchActive();
        DrawCalls++;
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // The scissor box counts in framebuffer pixels from the bottom left.
        var scale = _box.Scale * _clipScale;
        var renderHeight = Raylib.GetRenderHeight();
        var left = (_box.X * _clipScale) + rect.X * scale;
        var bottom = renderHeight - (_box.Y + _box.Height) * _clipScale + rect.Y * scale;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)MathF.Floor(left),
            (int)MathF.Floor(bottom),
            Math.Max(0, (int)MathF.Ceiling(rect.Width * scale)),
            Math.Max(0, (int)MathF.Ceiling(rect.Height * scale)));
    }

    /// <summary>
    /// Starts quads with a texture, in the order the graphics layer's batch expects: texture first, then the
    /// mode. Its batch keeps textures right only for quads, so triangles go in as quads with a repeated corner.
    /// </summary>
    private void BeginQuads(uint texture)
    {
        UseTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void UseTexture(uint id)
    {
        // The graphics layer batches until the texture changes; count those changes as calls.
        if (_currentTexture != id)
        {
            DrawCalls++;
            _currentTexture = id;
        }

        Rlgl.SetTexture(id);
    }

    private void Emit(Vector2 design, Vector2 uv)
    {
        var window = _box.ToWindow(design);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(window.X, window.Y);
    }

    private static void SetColor(Color color) => Rlgl.Color4f(color.R, color.G, color.B, color.A);
}
