using System.Numerics;
using System.Runtime.CompilerServices;
using Coinmill.Engine.Text;

namespace Coinmill.Engine.UI;

/// <summary>
/// Text set into the node's rect with the text layout: wrapped, aligned and, with best fit, shrunk to fit.
/// Labels let the pointer through unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    // Layouts are caches: kept beside the label, so that a copied label lays out on its own.
    private static readonly ConditionalWeakTable<Label, Layouts> Caches = new();

    private string _text = "";
    private LabelStyle _style = LabelStyle.Default;
    private TextStyle _textStyle = LabelStyle.Default.ToTextStyle();
    private IFontMetrics? _font;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(_text, value, StringComparison.Ordinal))
            {
                return;
            }

            _text = value;
            Changed();
        }
    }

    /// <summary>Everything about the look at once; setting it also sets <see cref="Graphic.Color"/> to the style's colour.</summary>
    public LabelStyle Style
    {
        get => _style;
        set
        {
            Restyle(value ?? LabelStyle.Default);
            Color = _style.Color;
        }
    }

    /// <summary>The typeface's measures; the interface's font unless set.</summary>
    public IFontMetrics Font
    {
        get => _font ?? (Runtime.Current is { } run ? UiSystem.For(run).Font : FallbackFontMetrics.Instance);
        set
        {
            _font = value;
            Changed();
        }
    }

    public float FontSize
    {
        get => _style.Size;
        set => Restyle(_style with { Size = value });
    }

    public Alignment Alignment
    {
        get => _style.Alignment;
        set => Restyle(_style with { Alignment = value });
    }

    public Color OutlineColor
    {
        get => _style.OutlineColor;
        set => Restyle(_style with { OutlineColor = value });
    }

    /// <summary>The text laid out in the current rect.</summary>
    public TextLayout Layout => LayoutIn(RectTransform.Size);

    /// <summary>The text laid out in a rect of the given size.</summary>
    private TextLayout LayoutIn(Vector2 size)
    {
        var layout = Cache.Shown;
        layout.Update(_text, Vector2.Max(size, Vector2.Zero), _textStyle);
        return layout;
    }

    /// <summary>The font size the text is shown at, after best fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Whether the text lies inside the rect.</summary>
    public bool Fits => Layout.Fits;

    private Layouts Cache
    {
        get
        {
            var cache = Caches.GetValue(this, static label => new Layouts(label.Font));
            if (!ReferenceEquals(cache.Font, Font))
            {
                cache = new Layouts(Font);
                Caches.AddOrUpdate(this, cache);
            }

            return cache;
        }
    }

    private void Restyle(LabelStyle style)
    {
        _style = style;
        _textStyle = style.ToTextStyle();
        Changed();
    }

    private void Changed() => SetLayoutDirty();

    /// <summary>One layout for the rect and one for measuring what the text would like.</summary>
    private sealed class Layouts(IFontMetrics font)
    {
        public IFontMetrics Font { get; } = font;

        public TextLayout Shown { get; } = new(font);

        public TextLayout Measured { get; } = new(font);

        public GlyphPlacement[] Glyphs { get; set; } = [];

        public int GlyphsVersion { get; set; } = -1;

        public ScreenQuad GlyphsQuad { get; set; }

        /// <summary>The command this label rewrites each frame it draws.</summary>
        public TextRun? Drawn { get; set; }
    }
}
