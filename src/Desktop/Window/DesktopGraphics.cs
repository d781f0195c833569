/*
 * Builds the drawing stack for an open window and takes it down again. One typeface set feeds both
 * the glyph cache and the UI system's font metrics, so text is measured and painted from the same
 * faces, and the rasterizer passed in serves the painter and the 3D renderer alike. Each frame the
 * renderer draws the world and runs the painter through a callback.
 */
using Coinmill.Desktop.Rendering;
using Coinmill.Desktop.Sprites;
using Coinmill.Desktop.Text;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;

namespace Coinmill.Desktop.Window;

/// <summary>Everything that draws into the open window: the 3D picture, then the interface at full sharpness.</summary>
internal sealed class DesktopGraphics : IDisposable
{
    private readonly TypefaceSet _typefaces;
    private readonly SvgRasterizer _sprites;
    private readonly GlyphAtlasCache _glyphs;
    private readonly UiPainter _painter;
    private readonly SceneRenderer _renderer;

    public DesktopGraphics(Runtime runtime, SvgRasterizer sprites)
    {
        _typefaces = TypefaceSet.LoadInterBold();
        _sprites = sprites;
        _glyphs = new GlyphAtlasCache(_typefaces);
        _painter = new UiPainter(_sprites, _glyphs);
        _renderer = SceneRenderer.TryCreate() ?? throw new InvalidOperationException("The window is not open.");
        _renderer.Sprites = _sprites;
        UiSystem.For(runtime).Font = new SkiaFontMetrics(_typefaces);
    }

    public int DrawCalls => _renderer.DrawCalls + _painter.DrawCalls;

    public void Draw(Runtime runtime)
    {
        var ui = UiSystem.For(runtime);
        _renderer.DrawFrame(RenderWorld.For(runtime), _ => _painter.Draw(ui.DrawList));
    }

    /// <summary>
    /// Painter and renderer go before the glyph cache, rasterizer and typefaces they were built on.
    /// The rasterizer came from the caller but ends here.
    /// </summary>
    public void Dispose()
    {
        _painter.Dispose();
        _renderer.Dispose();
        _glyphs.Dispose();
        _sprites.Dispose();
        _typefaces.Dispose();
    }
}
