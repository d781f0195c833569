using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens;

/// <summary>The three coin upgrades at the foot of the screen, just above the banner's reserve.</summary>
public static class UpgradeBar
{
    public const float BannerReserve = 170f;

    public static Node Build(Node canvas)
    {
        var bar = canvas.Group("UpgradeBar");
        Card(bar, "Enemies", Sprites.Blob, "10", -350f);
        Card(bar, "Add trap", Sprites.Saw, "40", 0f);
        Card(bar, "Speed", Sprites.Bolt, "20", 350f);
        return bar;
    }

    private static Button Card(Node bar, string name, Sprite icon, string amount, float x)
    {
        var card = bar.Panel(name, Sprites.ButtonGreen).Size(320f, 250f).Bottom(BannerReserve + 16f);
        RectTransform.Of(card).AnchoredPosition = new System.Numerics.Vector2(x, BannerReserve + 16f);
        card.Icon(icon).Size(104f).Top(18f);
        card.Label(TextStyles.Button, name, "Name").Size(290f, 50f).Bottom(84f);
        var priceRow = card.Group("Price").Size(210f, 60f).Bottom(22f);
        priceRow.Icon(Sprites.Coin).Size(50f).Left(12f);
        priceRow.Label(TextStyles.Price, amount, "Amount").Size(130f, 56f).Center(28f, 0f);
        return card.Button();
    }
}
