using System.Numerics;
using Coinmill.Desktop.Sprites;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

public sealed partial class UiPainter
{
    private readonly Dictionary<RasterImage, GpuTexture> _spriteTextures = new(ReferenceEqualityComparer.Instance);
    private readonly List<RasterImage> _staleSprites = [];
    private float _rasterScale = -1f;

    private void DrawQuad(SpriteQuad quad)
    {
        if (quad.Color.A <= 0f)
        {
            return;
        }

        _mesh.Clear();
        _mesh.Add(quad);
        if (_mesh.Indices.Count == 0)
        {
            return;
        }

        var texture = quad.Sprite is { } sprite ? SpriteTexture(sprite, quad) : _white;
        texture.LastUsedFrame = _frame;
        var vertices = _mesh.Vertices;
        var indices = _mesh.Indices;
        Rlgl.CheckRenderBatchLimit(indices.Count / 3 * 4);
        BeginQuads(texture.Id);
        SetColor(quad.Color);
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            Emit(vertices[indices[i]]);
            Emit(vertices[indices[i + 1]]);
            Emit(vertices[indices[i + 2]]);
            Emit(vertices[indices[i + 2]]);
        }

        Rlgl.End();
    }

    /// <summary>
    /// The sprite's picture at the pixel size it is shown at. A scale above 1 snaps up to a few steps and one below
    /// 1 uses the full-size picture, so that a button's bounce does not draw it again every frame.
    /// </summary>
    private GpuTexture SpriteTexture(Sprite sprite, SpriteQuad quad)
    {
        var shown = quad.Kind == ImageKind.Sliced ? quad.ScreenScale : Ratio(quad.ScreenRect.Size, sprite.Size);
        var scale = MathF.Max(shown.X, shown.Y);
        var step = scale <= 1.01f ? 1f : scale <= 1.5f ? 1.5f : scale <= 2f ? 2f : MathF.Ceiling(scale);
        var pixels = sprite.Size * (_box.Scale * step);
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

    // Sprite pictures are stored top row first; the interface's v runs bottom to top.
    private void Emit(UiVertex vertex) => Emit(vertex.Position, new Vector2(vertex.Uv.X, 1f - vertex.Uv.Y));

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

        if (_rasterScale > 0f)
        {
            _sprites.ClearBitmaps();
        }

        _rasterScale = _box.Scale;
    }

    private void Prune()
    {
        if (_frame % 60 != 0)
        {
            return;
        }

        foreach (var (image, texture) in _spriteTextures)
        {
            if (_frame - texture.LastUsedFrame > FramesKeptUnused)
            {
                texture.Dispose();
                _staleSprites.Add(image);
            }
        }

        foreach (var image in _staleSprites)
        {
            _spriteTextures.Remove(image);
        }

        _staleSprites.Clear();
        PrunePages();
    }
}
