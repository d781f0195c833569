using Coinmill.Engine;

namespace Coinmill.Content.Screens.Kit;

/// <summary>The interface colours: green buys, grey cannot, gold is coins, violet gems, orange tickets.</summary>
public static class Palette
{
    public static readonly Color Buy = Color.Hex("#4CD26B");
    public static readonly Color Cannot = Color.Hex("#B5BAC6");
    public static readonly Color Coins = Color.Hex("#FFC93C");
    public static readonly Color Gems = Color.Hex("#A27BFF");
    public static readonly Color Tickets = Color.Hex("#FF9140");
    public static readonly Color Info = Color.Hex("#52AEFF");
    public static readonly Color Danger = Color.Hex("#FF6166");
    public static readonly Color Ink = Color.Hex("#2A1B4A");
    public static readonly Color Outline = Color.Hex("#24163F");
    public static readonly Color Paper = Color.Hex("#FFF9F0");
    public static readonly Color Text = Color.White;
    public static readonly Color Dim = new(0.08f, 0.04f, 0.16f, 0.62f);

    /// <summary>Text set on the light paper of a panel, where white would not read.</summary>
    public static readonly Color InkText = Color.Hex("#4A3678");

    /// <summary>The lavender of a panel's lower lip and of its dividers.</summary>
    public static readonly Color Lavender = Color.Hex("#C9B8F2");
}
