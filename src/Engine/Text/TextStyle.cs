namespace Coinmill.Engine.Text;

/// <summary>How a text is set into its box. Sizes are in design units (the screen is 1080 wide).</summary>
public sealed record TextStyle
{
    /// <summary>The interface never shows text smaller than this.</summary>
    public const float SmallestReadableSize = 30f;

    /// <summary>Font size; with <see cref="BestFit"/> the largest size tried.</summary>
    public float Size { get; init; } = 48f;

    /// <summary>With <see cref="BestFit"/>, the smallest size the text may shrink to.</summary>
    public float MinSize { get; init; } = SmallestReadableSize;

    /// <summary>Shrink from <see cref="Size"/> towards <see cref="MinSize"/> until the text fits its box.</summary>
    public bool BestFit { get; init; }

    public HorizontalTextAlignment Horizontal { get; init; } = HorizontalTextAlignment.Center;

    public VerticalTextAlignment Vertical { get; init; } = VerticalTextAlignment.Middle;

    /// <summary>Break lines at spaces (and between ideographs) to stay inside the box width.</summary>
    public bool WordWrap { get; init; } = true;

    /// <summary>Multiplier of the font's own line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Extra space after every character, in ems.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>Give every digit the width of the widest, so that a changing counter does not jiggle.</summary>
    public bool TabularDigits { get; init; }
}
