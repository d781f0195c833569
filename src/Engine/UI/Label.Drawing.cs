/*
 * Measures a label for the layout and turns its text into a TextRun command of glyphs placed on
 * screen. The preferred sizes go through Measure, which has a layout of its own so that measuring
 * leaves the shown one alone. AddCommands lays the text out in the entry's rect, has PlaceOnScreen
 * map the glyphs and rewrites the cached command. Glyphs are placed again only when the layout's
 * version or the screen quad differs from the cached one.
 */
using System.Numerics;
using Coinmill.Engine.Text;

namespace Coinmill.Engine.UI;

public sealed partial class Label
{
    /// <summary>
    /// Box side for measuring without a limit. With wrapping on, PreferredHeight uses the rect's
    /// current width instead, so the width must be settled before the height is read.
    /// </summary>
    private const float Unbounded = 1e7f;

    public float MinWidth => 0f;

    /// <summary>The width of the text on one line (lines only break where it says so) at the style's size.</summary>
    public float PreferredWidth => Measure(new Vector2(Unbounded)).X;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    /// <summary>The height of the text wrapped to the rect's current width.</summary>
    public float PreferredHeight => Measure(new Vector2(_style.Wrap ? RectTransform.Size.X : Unbounded, Unbounded)).Y;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutHorizontal()
    {
    }

    public void CalculateLayoutVertical()
    {
    }

    internal override void AddCommands(UiDrawList list, in GraphicEntry entry)
    {
        if (_text.Length == 0)
        {
            return;
        }

        var rect = entry.LocalRect;
        var layout = LayoutIn(rect.Size);
        if (layout.Glyphs.IsEmpty)
        {
            return;
        }

        var quad = entry.Quad;
        var cache = Cache;
        if (cache.GlyphsVersion != layout.Version || cache.GlyphsQuad != quad)
        {
            cache.Glyphs = PlaceOnScreen(layout.Glyphs, rect, quad, cache.Glyphs);
            cache.GlyphsVersion = layout.Version;
            cache.GlyphsQuad = quad;
        }

        // Design units to screen size: a rect 100 high whose quad is 150 high gives 1.5, so a font
        // size of 40 is drawn at 60 and the outline widens alike.
        var scale = rect.Height > 0f ? Vector2.Distance(quad.BottomLeft, quad.TopLeft) / rect.Height : 1f;
        var along = quad.BottomRight - quad.BottomLeft;
        var drawn = cache.Drawn ??= new TextRun { Source = Node };
        drawn.ClearEffects();
        drawn.Text = _text;
        drawn.Glyphs = cache.Glyphs;
        drawn.FontSize = layout.FontSize * scale;
        // Radians, taken from the quad's bottom edge.
        drawn.Rotation = along == Vector2.Zero ? 0f : MathF.Atan2(along.Y, along.X);
        drawn.Color = FinalColor(entry.Alpha);
        drawn.OutlineColor = OutlineFinalColor(entry.Alpha);
        drawn.OutlineWidth = _style.OutlineWidth * scale;
        drawn.Clip = entry.Clip;
        list.Add(drawn);
    }

    /// <summary>The outline fades with the text: the label's alpha and the groups' multiply in.</summary>
    private Color OutlineFinalColor(float groupAlpha)
    {
        var outline = _style.OutlineColor * Tint;
        // Of Color only the alpha counts here, so recolouring the text keeps the outline's hue.
        return outline with { A = outline.A * Color.A * groupAlpha };
    }

    private Vector2 Measure(Vector2 box)
    {
        var layout = Cache.Measured;
        // Best fit is off so that the answer is the size wanted at the full font size, not one
        // already shrunk to a box.
        layout.Update(_text, box, _textStyle with { BestFit = false });
        return new Vector2(layout.ContentWidth, layout.ContentHeight);
    }

    /// <summary>The glyphs on screen, written into the last array when it has the right length.</summary>
    private static GlyphPlacement[] PlaceOnScreen(ReadOnlySpan<TextGlyph> glyphs, Rect rect, ScreenQuad quad, GlyphPlacement[] last)
    {
        var placed = last.Length == glyphs.Length ? last : new GlyphPlacement[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // Positions count from the rect's own corner, so rect.X and rect.Y are not subtracted
            // as they are in Image.SubQuad.
            var local = glyphs[i].Position;
            var normalized = new Vector2(
                rect.Width > 0f ? local.X / rect.Width : 0f,
                rect.Height > 0f ? local.Y / rect.Height : 0f);
            placed[i] = new GlyphPlacement(glyphs[i].CodePoint, quad.Map(normalized));
        }

        return placed;
    }
}
