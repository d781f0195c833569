using Coinmill.Engine.Text;

namespace Coinmill.Engine.UI;

/// <summary>How a label looks: sizes in design units (the screen is 1080 wide).</summary>
public sealed record LabelStyle
{
    public static LabelStyle Default { get; } = new();

    /// <summary>Font size; with <see cref="BestFit"/> the largest size tried.</summary>
    public float Size { get; init; } = 48f;

    /// <summary>With <see cref="BestFit"/>, the smallest size the text may shrink to.</summary>
    public float MinSize { get; init; } = TextStyle.SmallestReadableSize;

    /// <summary>Shrink from <see cref="Size"/> towards <see cref="MinSize"/> until the text fits the rect.</summary>
    public bool BestFit { get; init; }

    public Alignment Alignment { get; init; } = Alignment.MiddleCenter;

    /// <summary>Break lines to stay inside the rect's width.</summary>
    public bool Wrap { get; init; } = true;

    public float LineSpacing { get; init; } = 1f;

    /// <summary>Give every digit one width, so that a changing counter does not jiggle.</summary>
    public bool TabularDigits { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = new(0.1f, 0.1f, 0.15f);

    /// <summary>The outline's width in design units; zero for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The same settings as the text layout reads them.</summary>
    public TextStyle ToTextStyle() => new()
    {
        Size = Size,
        MinSize = MinSize,
        BestFit = BestFit,
        Horizontal = ((int)Alignment % 3) switch
        {
            0 => HorizontalTextAlignment.Left,
            1 => HorizontalTextAlignment.Center,
            _ => HorizontalTextAlignment.Right,
        },
        Vertical = ((int)Alignment / 3) switch
        {
            0 => VerticalTextAlignment.Top,
            1 => VerticalTextAlignment.Middle,
            _ => VerticalTextAlignment.Bottom,
        },
        WordWrap = Wrap,
        LineSpacing = LineSpacing,
        TabularDigits = TabularDigits,
    };
}
