using Coinmill.Engine.Text;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>Bold white text with a dark outline, never under 30 of the screen's 1080 units.</summary>
public static class TextStyles
{
    public static readonly LabelStyle Title = Outlined(72f);
    public static readonly LabelStyle Heading = Outlined(54f);
    public static readonly LabelStyle Button = Outlined(44f) with { BestFit = true, MinSize = 30f };
    public static readonly LabelStyle Price = Outlined(40f) with { BestFit = true, MinSize = 30f, TabularDigits = true };
    public static readonly LabelStyle Counter = Outlined(46f) with { TabularDigits = true, Alignment = Alignment.MiddleLeft };
    public static readonly LabelStyle Badge = Outlined(32f);
    public static readonly LabelStyle Body = Outlined(38f) with { Wrap = true };

    /// <summary>A panel's title on its ribbon.</summary>
    public static readonly LabelStyle Ribbon = Outlined(62f) with { BestFit = true, MinSize = 40f };

    /// <summary>The name of a row in a panel, left-aligned.</summary>
    public static readonly LabelStyle RowName = Outlined(50f) with { Alignment = Alignment.MiddleLeft, BestFit = true, MinSize = 34f };

    /// <summary>A section's name between its dividers.</summary>
    public static readonly LabelStyle Section = Outlined(40f) with { BestFit = true, MinSize = 30f };

    /// <summary>Small print on a panel's paper: dark, without an outline.</summary>
    public static readonly LabelStyle Note = new()
    {
        Size = 32f,
        MinSize = TextStyle.SmallestReadableSize,
        Color = Palette.InkText,
        Wrap = true,
    };

    private static LabelStyle Outlined(float size) => new()
    {
        Size = size,
        MinSize = TextStyle.SmallestReadableSize,
        Color = Palette.Text,
        OutlineColor = Palette.Outline,
        OutlineWidth = size * 0.12f,
        Wrap = false,
    };
}
