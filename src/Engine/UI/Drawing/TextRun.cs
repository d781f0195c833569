namespace Coinmill.Engine.UI;

/// <summary>Laid-out text: glyphs already placed on screen, all in one size and style.</summary>
public sealed class TextRun : UiDrawCommand
{
    public string Text { get; internal set; } = "";

    public IReadOnlyList<GlyphPlacement> Glyphs { get; internal set; } = [];

    /// <summary>The font size on screen, in design units.</summary>
    public float FontSize { get; internal set; }

    /// <summary>How far the text is turned on screen, in radians counter-clockwise; glyph positions already include it.</summary>
    public float Rotation { get; internal set; }

    /// <summary>The outline colour, canvas-group alpha included.</summary>
    public Color OutlineColor { get; internal set; } = Color.Black;

    /// <summary>The outline width on screen in design units; zero for none.</summary>
    public float OutlineWidth { get; internal set; }

    /// <summary>The node whose label this is.</summary>
    public Node? Source { get; internal set; }

    /// <summary>
    /// While the label's characters are animated: one look for each of <see cref="Glyphs"/>, in the same order,
    /// which replaces the run's colours and moves the glyph. None otherwise.
    /// </summary>
    public IReadOnlyList<GlyphLook>? GlyphLooks { get; internal set; }

    internal override void ClearEffects()
    {
        base.ClearEffects();
        GlyphLooks = null;
    }
}
