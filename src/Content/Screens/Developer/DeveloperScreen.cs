using Coinmill.Content.Screens.Cover;
using Coinmill.Content.Screens.HouseAds;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.DeveloperUtilities;
using Corvix.UI;

namespace Coinmill.Content.Screens.Developer;

/// <summary>
/// The hidden developer panel of the persistent interface: the hold area over the settings panel's title, the
/// gate, and the tools it lets on — the QA console, the performance tester and the debug console — each with its
/// button in a row below the currency counters and its window under that row.
/// </summary>
public static class DeveloperScreen
{
    /// <summary>
    /// Builds it all under <paramref name="tree"/>. Every other canvas of the tree built so far, apart from the
    /// cover, the no-network card and the consent popup, is hidden by the QA console's interface toggle.
    /// </summary>
    public static DeveloperScreenParts Build(Node tree, BaseSettingsUI settings)
    {
        foreach (var child in tree.Children.ToList())
        {
            if (child.GetComponent<Canvas>() is { } canvas && HidesForScreenshots(canvas))
            {
                child.Add(new QAHideCanvasContent { canvas = canvas });
            }
        }

        var root = Ui.Canvas("Developer", DeveloperLook.SortOrder, tree);
        var gate = AccessGate.Build(root);

        var (qaCanvas, qaToggle, qaRow) = ToolCanvas(root, "QAConsoleTool", "QA", ButtonLook.Coins, slot: 0);
        var qa = QAConsoleWindow.Build(qaCanvas.Node, qaCanvas, qaToggle, qaRow, Window(qaCanvas.Node, "QAWindow"));

        var (perfCanvas, perfToggle, _) = ToolCanvas(root, "PerfomanceTool", "Perf", ButtonLook.Info, slot: 1);
        var perf = PerfomanceTesterWindow.Build(perfCanvas.Node, perfCanvas, perfToggle, Window(perfCanvas.Node, "PerfomanceWindow"));

        var (logCanvas, logToggle, _) = ToolCanvas(root, "DebugConsoleTool", "Log", ButtonLook.Tickets, slot: 2);
        var log = logCanvas.Node.Add(new DebugConsoleEnabler { canvas = logCanvas, toggleConsole = logToggle });

        var console = DebugConsoleWindow.Build(root);
        HiddenWithInterface(console.Node);

        var panel = root.Add(new DeveloperPanel { accessPanel = gate, developerTools = [qa, perf, log] });
        var enabler = HoldArea(settings);
        return new DeveloperScreenParts(panel, enabler, gate, qa, perf, log, console);
    }

    /// <summary>Gives a node a canvas of its own, switched off by the interface toggle and back on by it.</summary>
    public static void HiddenWithInterface(Node node)
    {
        var canvas = node.GetComponent<Canvas>() ?? node.Add(new Canvas());
        node.Add(new QAHideCanvasContent { canvas = canvas });
    }

    private static bool HidesForScreenshots(Canvas canvas) =>
        canvas.SortOrder < NoNetworkScreen.SortOrder || canvas.SortOrder == HouseAdLook.SortOrder;

    /// <summary>A tool's canvas, off until the gate lets the tools on, with its button in the tool row.</summary>
    private static (Canvas Canvas, Button Toggle, Node Row) ToolCanvas(Node root, string name, string caption, ButtonLook look, int slot)
    {
        var node = Ui.Canvas(name, DeveloperLook.ToolSortOrder, root);
        var canvas = node.GetComponent<Canvas>()!;
        canvas.Enabled = false;

        var row = node.Group("ToolRow").Size(Screen.DesignWidth, DeveloperLook.ToolButtonHeight).Top(DeveloperLook.ToolRowTop);
        var toggle = row.TextButton($"{caption}Button", caption, look, DeveloperLook.ToolButtonWidth, DeveloperLook.ToolButtonHeight)
            .Center(SlotX(slot), 0f);
        toggle.Node.Add(new QAHideGameObjectContent { content = toggle.Node });

        // The QA console's hide toggle takes the last place of the row.
        var rest = row.Group("Rest").Size(DeveloperLook.ToolButtonWidth, DeveloperLook.ToolButtonHeight).Center(SlotX(3), 0f);
        return (canvas, toggle, rest);
    }

    /// <summary>The middle of one of the row's four places, left to right, from the middle of the screen.</summary>
    private static float SlotX(int slot) =>
        DeveloperLook.ToolRowShift + ((slot - 1.5f) * (DeveloperLook.ToolButtonWidth + DeveloperLook.ToolButtonSpacing));

    /// <summary>A tool's window below the tool row; it keeps its own canvas so that the interface toggle can hide it.</summary>
    private static Node Window(Node canvas, string name)
    {
        var window = canvas.Group(name).Size(DeveloperLook.WindowWidth, 1020f).Top(DeveloperLook.WindowTop);
        HiddenWithInterface(window);
        return window;
    }

    /// <summary>An invisible area over the settings panel's title ribbon that takes the five-second hold.</summary>
    private static DeveloperPanelEnabler HoldArea(BaseSettingsUI settings)
    {
        // The compact settings have no title: there the gear itself is held.
        var area = settings is SettingsPanelUI panel
            ? panel.settingsHolder.Group("DeveloperHoldArea").Size(640f, KitSprites.Ribbon.Size.Y).Top(-58f)
            : settings.settingsButton.Node.Group("DeveloperHoldArea");
        area.Add(new Image { Color = Color.Clear });
        return area.Add(new DeveloperPanelEnabler { _settingsUI = settings });
    }
}
