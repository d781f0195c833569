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
        var card = bar.Panel(name, Sprites.ButtonGreen).Size(320f, 290f).Bottom(BannerReserve + 20f);
        RectTransform.Of(card).AnchoredPosition = new System.Numerics.Vector2(x, BannerReserve + 20f);
        card.Icon(icon).Size(128f).Top(26f);
        card.Label(TextStyles.Button, name, "Name").Size(280f, 56f).Bottom(98f);
        var priceRow = card.Group("Price").Size(220f, 64f).Bottom(30f);
        priceRow.Icon(Sprites.Coin).Size(52f).Left(16f);
        priceRow.Label(TextStyles.Price, amount, "Amount").Size(140f, 60f).Center(30f, 0f);
        return card.Button();
    }
}
