using System.Numerics;
using Coinmill.Engine.Text;

namespace Coinmill.Desktop.Text;

/// <summary>
/// The quads of one laid-out text at the window's current scale, rebuilt only when the layout,
/// the scale, the outline or the atlases change. Main thread only.
/// </summary>
public sealed class TextMesh
{
    private readonly List<GlyphQuad> _quads = [];
    private TextLayout? _layout;
    private int _layoutVersion = -1;
    private float _pixelsPerUnit;
    private float _outlineEms;
    private int _generation = -1;

    public IReadOnlyList<GlyphQuad> Quads => _quads;

    /// <param name="pixelsPerUnit">Window pixels per design unit (the letterbox scale).</param>
    /// <param name="outlineEms">Outline width as a share of the font size; 0 for none.</param>
    /// <returns>Whether the quads were rebuilt.</returns>
    public bool Update(TextLayout layout, float pixelsPerUnit, float outlineEms, GlyphAtlasCache atlases)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(atlases);
        if (ReferenceEquals(layout, _layout) && layout.Version == _layoutVersion && pixelsPerUnit == _pixelsPerUnit
            && outlineEms == _outlineEms && atlases.Generation == _generation)
        {
            return false;
        }

        _quads.Clear();
        GlyphAtlas? atlas = null;
        float atlasFor = float.NaN;
        foreach (TextGlyph glyph in layout.Glyphs)
        {
            if (glyph.Size != atlasFor)
            {
                atlas = atlases.For(glyph.Size * pixelsPerUnit, outlineEms);
                atlasFor = glyph.Size;
            }

            AtlasGlyph bitmap = atlas!.Get(glyph.CodePoint);
            if (bitmap.IsEmpty)
            {
                continue;
            }

            // Design units per atlas pixel: the bucket may differ a little from the exact size.
            float unitsPerPixel = glyph.Size / atlas.PixelSize;
            var size = new Vector2(bitmap.Fill.Width, bitmap.Fill.Height) * unitsPerPixel;
            var topLeft = glyph.Position + (new Vector2(bitmap.Left, bitmap.Top) * unitsPerPixel);
            _quads.Add(new GlyphQuad(glyph.CharIndex, bitmap.Page!, bitmap.Fill, bitmap.Outline, new Vector2(topLeft.X, topLeft.Y - size.Y), size, glyph.Position));
        }

        _layout = layout;
        _layoutVersion = layout.Version;
        _pixelsPerUnit = pixelsPerUnit;
        _outlineEms = outlineEms;
        _generation = atlases.Generation;
        return true;
    }
}
