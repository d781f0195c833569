using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// The three balances again, as a strip of pills that a panel showing the balances takes in. It is built
/// hidden at the top of the safe area.
/// </summary>
public static class BalanceStrip
{
    public const float Spacing = 350f;

    public static (Node Node, Label Coins, Label Gems, Label Tickets) Build(Node parent)
    {
        var strip = parent.Group("BalanceStrip").Size(1040f, CounterPill.Height).Top(HudScreen.CountersTop);
        var coins = Pill(strip, "Coins", HudSprites.PillGold, Sprites.Coin, -Spacing);
        var gems = Pill(strip, "Gems", HudSprites.PillViolet, Sprites.Gem, 0f);
        var tickets = Pill(strip, "Tickets", HudSprites.PillOrange, Sprites.Ticket, Spacing);
        strip.SetActive(false);
        return (strip, coins, gems, tickets);
    }

    private static Label Pill(Node strip, string name, Sprite pill, Sprite icon, float x)
    {
        var node = strip.Group(name).Size(CounterPill.Width, CounterPill.Height).Center(x, 0f);
        return CounterPill.Build(node, pill, icon).Amount;
    }
}
