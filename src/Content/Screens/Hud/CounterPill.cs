using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>A currency counter's look: a chunky pill in the currency's colour, its icon over the left end.</summary>
public static class CounterPill
{
    public const float Width = 300f;
    public const float Height = 84f;
    public const float IconSize = 100f;

    public static readonly LabelStyle AmountStyle = TextStyles.Counter with
    {
        Alignment = Alignment.MiddleCenter,
        BestFit = true,
        MinSize = 30f,
    };

    /// <summary>The pill fills the counter's node; the icon is where flying icons land.</summary>
    public static (Node Pill, Node Icon, Label Amount) Build(Node counter, Sprite pill, Sprite icon)
    {
        var body = counter.Panel("Pill", pill).Stretch();
        var iconNode = body.Icon(icon).Size(IconSize).Left(-22f);
        var amount = body.Label(AmountStyle, "0", "Amount");
        var rect = RectTransform.Of(amount.Node);
        rect.OffsetMin = new Vector2(IconSize - 22f + 6f, 8f);
        rect.OffsetMax = new Vector2(-20f, -6f);
        return (body, iconNode, amount);
    }
}
