using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Developer;

/// <summary>The developer tools' places, sizes and colours.</summary>
public static class DeveloperLook
{
    /// <summary>The access gate: above the settings panel it opens from and the notices, below the flying icons and the cover.</summary>
    public const int SortOrder = 650;

    /// <summary>
    /// The tool row and its windows: above the heads-up display, the hints and the tutorial, but under every modal
    /// panel, which stack from 520 up, so that an open panel is never crossed by the row.
    /// </summary>
    public const int ToolSortOrder = 510;

    /// <summary>The debug console lies over the tools.</summary>
    public const int ConsoleSortOrder = 660;

    /// <summary>The row of tool buttons, just below the currency counters.</summary>
    public const float ToolRowTop = 330f;

    public const float ToolButtonWidth = 168f;
    public const float ToolButtonHeight = 92f;
    public const float ToolButtonSpacing = 12f;

    /// <summary>The row sits right of the middle, clear of the boost buttons down the left edge.</summary>
    public const float ToolRowShift = 80f;

    /// <summary>Every tool's window starts below the row of tool buttons.</summary>
    public const float WindowTop = 450f;
    public const float WindowWidth = 960f;

    /// <summary>A window's controls: one to a row, across the window.</summary>
    public const float ControlWidth = 840f;
    public const float ControlHeight = 112f;

    public static readonly LabelStyle Info = TextStyles.Note with { Size = 34f, Wrap = false, BestFit = true, Alignment = Alignment.MiddleLeft };

    public static readonly LabelStyle Field = TextStyles.Counter with { Alignment = Alignment.MiddleCenter };

    public static readonly LabelStyle Placeholder = TextStyles.Counter with { Alignment = Alignment.MiddleCenter, Color = Color.White.WithAlpha(0.45f), OutlineWidth = 0f };

    public static readonly LabelStyle Line = new()
    {
        Size = 30f,
        MinSize = 30f,
        Alignment = Alignment.UpperLeft,
        Wrap = true,
        Color = Color.White,
    };

    public static readonly Color ConsoleBackground = new(0.08f, 0.05f, 0.16f, 0.94f);
    public static readonly Color DebugLine = Color.Hex("#E8E2F8");
    public static readonly Color WarningLine = Palette.Coins;
    public static readonly Color ErrorLine = Color.Hex("#FF8A8E");
}
