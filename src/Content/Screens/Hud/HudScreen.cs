/*
 * Builds the top band of the game's display and wires its parts to the components that drive them.
 * Build lays out the title row, the progress bar and three counters in a safe-area group, then
 * adds a pulse component to each counter and one ResourcesUI that writes the amounts. The counters
 * have to exist before the flying icons, which take the counters' icon nodes as their targets.
 * Everything the installer or another screen binds to leaves through HudParts.
 */
using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// The top band of the heads-up display, inside the safe area: settings, "Stage N" and restart; the level's
/// progress bar; the coin, gem and ticket counters. It stays clear of the track's portal below it.
/// </summary>
public static class HudScreen
{
    public const float Margin = 24f;
    public const float ButtonSize = 112f;
    public const float TitleTop = 20f;
    /// <summary>
    /// The rows are spaced by hand: the title row covers 20 to 132, the 72 high bar 148 to 220, and
    /// the counters 234 to 318. A taller row means moving those below it.
    /// </summary>
    public const float BarTop = 148f;
    public const float CountersTop = 234f;
    /// <summary>
    /// Distance between counter centres: pills 300 wide leave gaps of 50, and the next icon hangs
    /// 22 into each.
    /// </summary>
    public const float CounterSpacing = 350f;

    /// <summary>Builds the band on the given canvas and the flying icons above it.</summary>
    public static HudParts Build(Node canvas)
    {
        var root = canvas.Group("HudSafeArea");
        root.Add(new SafeAreaLayout());

        var settings = root.Group("SettingsSlot").Size(ButtonSize).TopLeft(Margin, TitleTop);
        // Leaves room on both sides for a button, its margin and a gap of 16: 1080 - 2 * (24 + 112
        // + 16) = 776.
        var title = root.Label(TextStyles.Title, "", "LevelTitle").Size(1080f - 2f * (Margin + ButtonSize + 16f), ButtonSize).Top(TitleTop);
        var restart = root.Panel("RestartButton", Sprites.ButtonBlue).Size(ButtonSize).TopRight(Margin, TitleTop);
        restart.Icon(HudSprites.Restart).Size(76f).Center(0f, 3f);

        var bar = LevelBar.Build(root);
        bar.Top(BarTop);

        var coins = Counter(root, "Coins", HudSprites.PillGold, Sprites.Coin, -CounterSpacing);
        var gems = Counter(root, "Gems", HudSprites.PillViolet, Sprites.Gem, 0f);
        var tickets = Counter(root, "Tickets", HudSprites.PillOrange, Sprites.Ticket, CounterSpacing);
        var coinCounter = coins.Node.Add(new CoinPulseUI { _content = coins.Pill, pulseObjects = [coins.Pill], _levelToShow = 1, pulseMinMax = PulseScales });
        var gemCounter = gems.Node.Add(new GemsPulseUI { _content = gems.Pill, pulseObjects = [gems.Pill], _levelToShow = 1, pulseMinMax = PulseScales });
        var ticketCounter = tickets.Node.Add(new TicketsPulseUI { _content = tickets.Pill, pulseObjects = [tickets.Pill], _levelToShow = 1, pulseMinMax = PulseScales });

        var strip = BalanceStrip.Build(root);
        // Each balance has two labels, one in the band and one in the hidden strip, and this one
        // component holds both.
        var texts = root.Add(new ResourcesUI
        {
            coinsText = coins.Amount,
            coins2Text = strip.Coins,
            gemText = gems.Amount,
            gem2Text = strip.Gems,
            ticketsText = tickets.Amount,
            tickets2Text = strip.Tickets,
        });

        var (burst, arc) = FlyingIcons.Build(canvas, coins.Icon, gems.Icon, tickets.Icon);
        return new HudParts
        {
            Root = root,
            SettingsSlot = settings,
            LevelTitle = title,
            RestartButton = restart.Button(),
            ProgressBar = bar,
            Counters = texts,
            CoinCounter = coinCounter,
            GemCounter = gemCounter,
            TicketCounter = ticketCounter,
            BalanceStrip = strip.Node,
            CoinsAnimator = burst,
            SimpleAnimator = arc,
        };
    }

    /// <summary>A gain sets the pill a size up at once and it springs back.</summary>
    private static Vector2 PulseScales => new(1.2f, 1f);

    private static (Node Node, Node Pill, Node Icon, Label Amount) Counter(Node parent, string name, Sprite pill, Sprite icon, float x)
    {
        var counter = parent.Group(name + "Counter").Size(CounterPill.Width, CounterPill.Height).Top(CountersTop);
        // Replaces the position set by Top, hence the repeated height, negative because it runs
        // down from the top edge. The shift of 100 * 0.1 = 10 to the right makes up for part of
        // the icon's overhang on the left: the centres land at -340, 10 and 360.
        RectTransform.Of(counter).AnchoredPosition = new Vector2(x + CounterPill.IconSize * 0.1f, -CountersTop);
        var (body, iconNode, amount) = CounterPill.Build(counter, pill, icon);
        return (counter, body, iconNode, amount);
    }
}
