/*
 * Draws sprite quads and looks after their textures. DrawQuad picks a texture, then takes one of
 * three paths: nine cells for sliced images, a single rect for whole and straight-filled ones, or
 * the mesh builder for partial radial fills. All of them emit corners through the shared batch
 * between BeginQuads and End. Each use stamps the texture with the current frame, and Prune, run
 * at the end of Draw, relies on that stamp to free the idle ones.
 */
using System.Numerics;
using Coinmill.Desktop.Sprites;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

public sealed partial class UiPainter
{
    /// <summary>
    /// Keyed by the picture object itself, not its content: a newly made picture gets its own
    /// upload, and the one before it ages out in Prune.
    /// </summary>
    private readonly Dictionary<Texture, GpuTexture> _spriteTextures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> _staleSprites = [];
    /// <summary>
    /// Letterbox scale of the last frame; negative until the first one.
    /// </summary>
    private float _rasterScale = -1f;

    private void DrawQuad(SpriteQuad quad)
    {
        if (quad.Color.A <= 0f)
        {
            return;
        }

        var texture = quad.Sprite is { } sprite ? SpriteTexture(sprite, quad) : _white;
        texture.LastUsedFrame = _frame;
        // Whole quads, nine slices and straight fills are worked out here without allocating; radial fills
        // go through the interface's own mesh builder.
        if (quad.Kind == ImageKind.Sliced && quad.Sprite is { } sliced)
        {
            DrawSliced(quad, sliced, texture);
            return;
        }

        // A radial fill at 1 or more is a whole quad, so it takes this cheaper path too.
        if (quad.Kind != ImageKind.Filled || quad.FillAmount >= 1f || quad.FillMethod != FillMethod.Radial360)
        {
            if (quad.StraightPart(out var min, out var max))
            {
                var cells = GradientCells(quad.Gradient);
                // Four vertices a cell, so a bent gradient of 8 cells a side asks for 256. Room is
                // made before the quads begin.
                Rlgl.CheckRenderBatchLimit(4 * cells * cells);
                BeginQuads(texture.Id);
                SetColor(quad.Color);
                EmitCell(quad, min, max, min, max, cells);
                Rlgl.End();
            }

            return;
        }

        _mesh.Clear();
        _mesh.Add(quad);
        if (_mesh.Indices.Count == 0)
        {
            return;
        }

        var vertices = _mesh.Vertices;
        var indices = _mesh.Indices;
        // Every three indices become four vertices: 12 indices need 16.
        Rlgl.CheckRenderBatchLimit(indices.Count / 3 * 4);
        BeginQuads(texture.Id);
        SetColor(quad.Color);
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            EmitShaded(vertices[indices[i]], quad);
            EmitShaded(vertices[indices[i + 1]], quad);
            EmitShaded(vertices[indices[i + 2]], quad);
            EmitShaded(vertices[indices[i + 2]], quad);
        }

        Rlgl.End();
    }

    /// <summary>
    /// The sprite's picture at the pixel size it is shown at. A scale above 1 snaps up to a few steps and one below
    /// 1 uses the full-size picture, so that a button's bounce does not draw it again every frame.
    /// </summary>
    private GpuTexture SpriteTexture(Sprite sprite, SpriteQuad quad)
    {
        // A sliced sprite keeps its edge sizes however far it stretches, so only the screen scale
        // counts, not the rect's size.
        var shown = quad.Kind == ImageKind.Sliced ? quad.ScreenScale : Ratio(quad.ScreenRect.Size, sprite.Size);
        var scale = MathF.Max(shown.X, shown.Y);
        var step = scale <= 1.01f ? 1f : scale <= 1.5f ? 1.5f : scale <= 2f ? 2f : MathF.Ceiling(scale);
        // A 100 unit sprite shown at 1.3 takes step 1.5; with a letterbox scale of 2 it is drawn
        // 300 pixels wide.
        var pixels = sprite.Size * (_box.Scale * step);
        // Each side stays between 1 and 4096 pixels on its own. Texture coordinates are fractions,
        // so a capped picture still covers the quad.
        var width = Math.Clamp((int)MathF.Ceiling(pixels.X), 1, 4096);
        var height = Math.Clamp((int)MathF.Ceiling(pixels.Y), 1, 4096);
        var image = _sprites.Rasterize(sprite.Name, sprite.Svg, width, height);
        if (!_spriteTextures.TryGetValue(image, out var texture))
        {
            texture = GpuTexture.Upload(image.Pixels, image.Width, image.Height);
            _spriteTextures[image] = texture;
        }

        return texture;
    }

    /// <summary>Nine cells: the corners keep the sprite's own edge sizes, the middle stretches.</summary>
    private void DrawSliced(SpriteQuad quad, Sprite sprite, GpuTexture texture)
    {
        var border = quad.Border;
        var size = quad.Size;
        // Edges that do not fit the rect shrink together.
        var scaleX = border.X + border.Z > size.X && border.X + border.Z > 0f ? size.X / (border.X + border.Z) : 1f;
        // Borders of 30 and 30 on a height of 40 give 2/3, so each takes 20 and no middle is left.
        var scaleY = border.Y + border.W > size.Y && border.Y + border.W > 0f ? size.Y / (border.Y + border.W) : 1f;
        Span<float> xs = [0f, Part(border.X * scaleX, size.X), 1f - Part(border.Z * scaleX, size.X), 1f];
        Span<float> ys = [0f, Part(border.Y * scaleY, size.Y), 1f - Part(border.W * scaleY, size.Y), 1f];
        // Taken from the unscaled border, so a shrunken edge still shows the whole edge of the
        // picture.
        Span<float> us = [0f, border.X / sprite.Size.X, 1f - border.Z / sprite.Size.X, 1f];
        Span<float> vs = [0f, border.Y / sprite.Size.Y, 1f - border.W / sprite.Size.Y, 1f];
        var cells = GradientCells(quad.Gradient);
        // Nine cells of four corners, times the gradient's parts. Empty cells are counted too, so
        // this is an upper bound.
        Rlgl.CheckRenderBatchLimit(36 * cells * cells);
        BeginQuads(texture.Id);
        SetColor(quad.Color);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // A border of 0 leaves a row or column with no extent, which is skipped.
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                {
                    EmitCell(
                        quad,
                        new Vector2(xs[column], ys[row]),
                        new Vector2(xs[column + 1], ys[row + 1]),
                        new Vector2(us[column], vs[row]),
                        new Vector2(us[column + 1], vs[row + 1]),
                        cells);
                }
            }
        }

        Rlgl.End();
    }

    /// <summary>
    /// Goes round the cell from its min corner and sets no colour, so the caller must have set one.
    /// </summary>
    private void EmitCell(ScreenQuad corners, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Emit(new UiVertex(corners.Map(min), uvMin));
        Emit(new UiVertex(corners.Map(new Vector2(max.X, min.Y)), new Vector2(uvMax.X, uvMin.Y)));
        Emit(new UiVertex(corners.Map(max), uvMax));
        Emit(new UiVertex(corners.Map(new Vector2(min.X, max.Y)), new Vector2(uvMin.X, uvMax.Y)));
    }

    private static float Part(float part, float whole) => whole > 0f ? Math.Clamp(part / whole, 0f, 1f) : 0f;

    // Sprite pictures are stored top row first; the interface's v runs bottom to top.
    private void Emit(UiVertex vertex) => Emit(vertex.Position, new Vector2(vertex.Uv.X, 1f - vertex.Uv.Y));

    /// <summary>
    /// A sprite with no natural size on an axis counts as shown at scale 1 there.
    /// </summary>
    private static Vector2 Ratio(Vector2 shown, Vector2 natural) => new(
        natural.X > 0f ? shown.X / natural.X : 1f,
        natural.Y > 0f ? shown.Y / natural.Y : 1f);

    /// <summary>After a resize every sprite is needed at a new size: let the old pictures go.</summary>
    private void ForgetOldSizesOnResize()
    {
        if (_box.Scale == _rasterScale)
        {
            return;
        }

        // The first frame only records the scale, as there are no older sizes to drop.
        if (_rasterScale > 0f)
        {
            // Drops the rasterizer's bitmaps only; their textures stay until Prune finds them
            // idle.
            _sprites.ClearBitmaps();
        }

        _rasterScale = _box.Scale;
    }

    /// <summary>
    /// Runs after the frame's last flush, so no queued quad still needs a texture freed here.
    /// </summary>
    private void Prune()
    {
        if (_frame % 60 != 0)
        {
            return;
        }

        foreach (var (image, texture) in _spriteTextures)
        {
            // Checked at every 60th frame, so a texture goes 121 to 180 frames after its last use:
            // one last used at frame 10 survives frame 120 and goes at 180.
            if (_frame - texture.LastUsedFrame > FramesKeptUnused)
            {
                texture.Dispose();
                _staleSprites.Add(image);
            }
        }

        // Entries are removed in a second pass, so the loop above does not change the dictionary
        // it walks.
        foreach (var image in _staleSprites)
        {
            _spriteTextures.Remove(image);
        }

        _staleSprites.Clear();
        PrunePages();
    }
}
