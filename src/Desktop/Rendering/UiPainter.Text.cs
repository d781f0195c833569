/*
 * Draws text runs from glyph atlas pages and keeps a texture for each page. DrawText picks an
 * atlas for the on-screen size, then makes up to two passes of DrawGlyphs. Each pass looks up a
 * glyph, brings its page's texture up to date, and only then queues the quad, since updating may
 * flush the batch or replace the texture. Textures leave when the atlas cache reports a page
 * retired, or in the regular prune.
 */
using System.Numerics;
using Coinmill.Desktop.Text;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

public sealed partial class UiPainter
{
    private readonly Dictionary<AtlasPage, GpuTexture> _pageTextures = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasPage> _stalePages = [];

    private void DrawText(TextRun run)
    {
        var looks = run.GlyphLooks;
        // With looks, each glyph may have its own visible colour, so a clear run colour is no
        // reason to stop.
        if (run.Glyphs.Count == 0 || run.FontSize <= 0f || (looks is null && run.Color.A <= 0f && run.OutlineColor.A <= 0f))
        {
            return;
        }

        // The outline relative to the font size: 2 units at size 40 is 0.05.
        var outlineEms = run.OutlineWidth > 0f ? run.OutlineWidth / run.FontSize : 0f;
        var atlas = _glyphs.For(run.FontSize * _box.Scale, outlineEms);
        // Follows the atlas's own pixel size, which need not be the size asked for. Size 40 from
        // an 80 pixel atlas gives 0.5, so a 30 pixel bitmap covers 15 units.
        var unitsPerPixel = run.FontSize / atlas.PixelSize;
        var turn = new Vector2(MathF.Cos(run.Rotation), MathF.Sin(run.Rotation));
        // Every outline goes under every fill, so neighbouring letters' outlines never cover a letter.
        if (outlineEms > 0f && (looks is not null || run.OutlineColor.A > 0f))
        {
            DrawGlyphs(run, atlas, unitsPerPixel, turn, outline: true);
        }

        if (looks is not null || run.Color.A > 0f)
        {
            DrawGlyphs(run, atlas, unitsPerPixel, turn, outline: false);
        }
    }

    /// <summary>
    /// One pass over the glyphs: outlines in the outline colour, or fills in the run's colour with its gradient.
    /// An animated run gives each glyph its own colours and moves its quad.
    /// </summary>
    private void DrawGlyphs(TextRun run, GlyphAtlas atlas, float unitsPerPixel, Vector2 turn, bool outline)
    {
        var glyphs = run.Glyphs;
        // Looks that do not match the glyphs one to one are ignored, and the run draws still, in
        // its own colours.
        var looks = run.GlyphLooks is { } all && all.Count == glyphs.Count ? all : null;
        // Outlines stay in one flat colour; the gradient is for fills.
        var gradient = outline ? null : run.Gradient;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var placement = glyphs[i];
            var look = looks?[i];
            var color = outline ? look?.OutlineColor ?? run.OutlineColor : look?.Color ?? run.Color;
            if (color.A <= 0f)
            {
                continue;
            }

            var glyph = atlas.Get(placement.CodePoint);
            if (glyph.IsEmpty)
            {
                continue;
            }

            var page = glyph.Page!;
            // Asked for after the glyph lookup, so a version raised by that lookup is noticed
            // before the quad is queued.
            var texture = PageTexture(page);
            var rect = outline ? glyph.Outline : glyph.Fill;
            if (rect.IsEmpty)
            {
                continue;
            }

            // In design units from the pen point, y up: the bitmap's top edge sits Top pixels above the baseline.
            var size = new Vector2(rect.Width, rect.Height) * unitsPerPixel;
            var left = glyph.Left * unitsPerPixel;
            var top = glyph.Top * unitsPerPixel;
            // Left, top, right, bottom as fractions of the page, top row first: x 128 and width 32
            // on a 512 wide page give 0.25 and 0.3125. Unlike sprites, v is not flipped on the way
            // out.
            var uv = new Vector4(
                rect.X / (float)page.Width,
                rect.Y / (float)page.Height,
                (rect.X + rect.Width) / (float)page.Width,
                (rect.Y + rect.Height) / (float)page.Height);
            var pen = placement.Position;
            var topLeft = pen + Turn(new Vector2(left, top), turn);
            var topRight = pen + Turn(new Vector2(left + size.X, top), turn);
            var bottomRight = pen + Turn(new Vector2(left + size.X, top - size.Y), turn);
            var bottomLeft = pen + Turn(new Vector2(left, top - size.Y), turn);
            var move = look?.Transform ?? Matrix3x2.Identity;
            // Each glyph begins its own quad, as the next may sit on another page.
            Rlgl.CheckRenderBatchLimit(4);
            BeginQuads(texture.Id);
            SetColor(color);
            EmitGlyph(bottomLeft, bottomRight, topRight, topLeft, uv, color, gradient, move);
            Rlgl.End();
        }
    }

    /// <summary>
    /// Rotates by an angle given as its cosine and sine: at a quarter turn, (0, 1), the offset (1,
    /// 0) becomes (0, 1).
    /// </summary>
    private static Vector2 Turn(Vector2 offset, Vector2 turn) =>
        new(offset.X * turn.X - offset.Y * turn.Y, offset.X * turn.Y + offset.Y * turn.X);

    /// <summary>The page's texture, sent again whenever the page got new glyphs or grew.</summary>
    private GpuTexture PageTexture(AtlasPage page)
    {
        if (_pageTextures.TryGetValue(page, out var texture))
        {
            if (texture.Version != page.Version)
            {
                // Only the height is compared, so a page must keep its width for as long as it
                // lives.
                if (texture.Height == page.Height)
                {
                    // Quads already queued will be drawn with the new pixels, which works only
                    // while earlier glyphs keep their place on the page.
                    texture.Rewrite(page.Pixels);
                }
                else
                {
                    // Pending quads use the old texture: draw them before it goes.
                    Rlgl.DrawRenderBatchActive();
                    texture.Dispose();
                    texture = GpuTexture.Upload(page.Pixels, page.Width, page.Height);
                    _pageTextures[page] = texture;
                }

                // Without this the page would be sent again for every glyph drawn from it.
                texture.Version = page.Version;
            }
        }
        else
        {
            texture = GpuTexture.Upload(page.Pixels, page.Width, page.Height);
            texture.Version = page.Version;
            _pageTextures[page] = texture;
        }

        texture.LastUsedFrame = _frame;
        return texture;
    }

    /// <summary>
    /// Called by the atlas cache's event, possibly in the middle of a frame, so queued quads are
    /// drawn before their texture goes. A page that never got a texture is passed over.
    /// </summary>
    private void OnPageRetired(AtlasPage page)
    {
        if (_pageTextures.Remove(page, out var texture))
        {
            Rlgl.DrawRenderBatchActive();
            texture.Dispose();
        }
    }

    /// <summary>
    /// Goes by the page's retired flag, not by time unused: a live page keeps its texture however
    /// long it rests. No flush is needed, as Prune runs after the frame's last one.
    /// </summary>
    private void PrunePages()
    {
        foreach (var (page, texture) in _pageTextures)
        {
            if (page.IsRetired)
            {
                texture.Dispose();
                _stalePages.Add(page);
            }
        }

        foreach (var page in _stalePages)
        {
            _pageTextures.Remove(page);
        }

        _stalePages.Clear();
    }
}
