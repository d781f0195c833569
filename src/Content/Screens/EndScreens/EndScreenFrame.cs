using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.EndScreens;

/// <summary>The nodes every end screen has: its own node, the content it shows, the card and its ribbon.</summary>
public sealed class EndScreenFrame
{
    /// <summary>The screen's node, with its canvas group; it stays active while the content comes and goes.</summary>
    public required Node Screen { get; init; }

    public required Node Content { get; init; }

    public required Node Card { get; init; }

    public required Node Ribbon { get; init; }

    public required Label Title { get; init; }
}
