/*
 * Builds the log window as a canvas with a hidden panel, and gives its parts to a
 * DebugConsolePresenter on the canvas. The panel holds the title, two buttons and a scrolling
 * view, whose content node grows with the lines laid out in it. A single switched-off label
 * outside that list serves as the pattern for a line.
 */
using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.DebugConsole;

namespace Coinmill.Content.Screens.Developer;

/// <summary>The debug console's window: the log on a dark sheet that scrolls, with Clear and Close on top.</summary>
public static class DebugConsoleWindow
{
    public static DebugConsolePresenter Build(Node parent)
    {
        var canvas = Ui.Canvas("DebugConsole", DeveloperLook.ConsoleSortOrder, parent);
        var panel = canvas.Group("Panel").Stretch(36f);
        // These offsets replace the even margin set by Stretch, so they must come after it. The
        // top edge ends up 450 - 10 = 440 units below the canvas's top, and the bottom edge 200
        // above its bottom.
        RectTransform.Of(panel).OffsetMax = new Vector2(-36f, -DeveloperLook.WindowTop + 10f);
        RectTransform.Of(panel).OffsetMin = new Vector2(36f, 200f);
        panel.Add(new Image { Color = DeveloperLook.ConsoleBackground });

        panel.Label(TextStyles.Heading with { Alignment = Alignment.MiddleLeft }, "Log", "Title").Size(300f, 90f).TopLeft(36f, 24f);
        // Close takes the 30 + 110 = 140 units at the right edge, so an offset of 170 leaves a gap
        // of 30 between the buttons.
        var clear = panel.TextButton("Clear", "Clear", ButtonLook.Info, 220f, 110f).TopRight(170f, 14f);
        var close = panel.IconButton("Close", Icons.Close, ButtonLook.Danger, 110f).TopRight(30f, 14f);

        var view = panel.Group("View");
        var viewRect = RectTransform.Of(view);
        viewRect.OffsetMin = new Vector2(24f, 24f);
        // The buttons reach down to 14 + 110 = 124, so the log starts 16 units below them.
        viewRect.OffsetMax = new Vector2(-24f, -140f);
        view.Add(new Image { Color = Color.Clear });

        var lines = new Node("Lines", view);
        var linesRect = RectTransform.Of(lines);
        // Anchored along the view's top edge with the pivot on top, the list keeps its upper edge
        // in place and grows downwards as lines come in.
        linesRect.AnchorMin = new Vector2(0f, 1f);
        linesRect.AnchorMax = new Vector2(1f, 1f);
        linesRect.Pivot = new Vector2(0.5f, 1f);
        // Zero means exactly as wide as the view, with no height of its own; the ContentSizeFitter
        // below sets the height from the lines.
        linesRect.SizeDelta = Vector2.Zero;
        lines.Add(new VerticalLayoutGroup
        {
            Padding = new Padding(8f, 8f, 8f, 8f),
            Spacing = 6f,
            ChildAlignment = Alignment.UpperLeft,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        lines.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var scroll = view.Add(new ScrollRect { Content = linesRect, Horizontal = false, Vertical = true });

        var template = lines.Label(DeveloperLook.Line, "", "Line");
        template.RaycastTarget = false;
        // Moved out of the list once it is made, so that the template is not among the children of
        // the scrolled content.
        template.Node.SetParent(canvas, worldPositionStays: false);
        template.Node.SetActive(false);

        // The presenter goes on the canvas, not on the panel, so it stays active while the panel
        // is hidden.
        panel.SetActive(false);
        return canvas.Add(new DebugConsolePresenter
        {
            panel = panel,
            scroll = scroll,
            lines = linesRect,
            lineTemplate = template,
            closeButton = close,
            clearButton = clear,
            debugColor = DeveloperLook.DebugLine,
            warningColor = DeveloperLook.WarningLine,
            errorColor = DeveloperLook.ErrorLine,
        });
    }
}
