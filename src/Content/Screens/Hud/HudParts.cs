using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;
using ExtraMoneyAnim;

namespace Coinmill.Content.Screens.Hud;

/// <summary>What the heads-up display's builder made, for the installer and the screens that bind to it.</summary>
public sealed class HudParts
{
    /// <summary>The safe area's rectangle: every heads-up element lies inside it.</summary>
    public required Node Root { get; init; }

    /// <summary>The empty place at the top left where the settings button goes.</summary>
    public required Node SettingsSlot { get; init; }

    /// <summary>The level's title, "Stage N", written by the level's display.</summary>
    public required Label LevelTitle { get; init; }

    public required Button RestartButton { get; init; }

    public required LevelProgressBar ProgressBar { get; init; }

    /// <summary>The counter texts; the menu holds it.</summary>
    public required ResourcesUI Counters { get; init; }

    public required CoinPulseUI CoinCounter { get; init; }

    public required GemsPulseUI GemCounter { get; init; }

    public required TicketsPulseUI TicketCounter { get; init; }

    /// <summary>The second set of counter texts, built hidden, for a panel that shows the balances to take in.</summary>
    public required Node BalanceStrip { get; init; }

    /// <summary>Bursts of icons: bound as the application's one <see cref="ResourceAnimator"/>.</summary>
    public required ResourceAnimator CoinsAnimator { get; init; }

    /// <summary>Arcs of icons: bound as the application's one <see cref="SimpleResourcesAnimator"/>.</summary>
    public required SimpleResourcesAnimator SimpleAnimator { get; init; }
}
