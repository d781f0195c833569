using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Content.Screens.Developer;

/// <summary>
/// The performance tester's window: its sliders and switches stack down the paper, the effects' switches of a
/// level's post-processing below them. The templates wait, switched off, beside the window.
/// </summary>
public static class PerfomanceTesterWindow
{
    private const float SliderHeight = 140f;
    private const float Spacing = 14f;

    /// <summary>Room for the tester's own controls and the level's light and volume switches.</summary>
    private const float HolderHeight = (2f * SliderHeight) + (3f * DeveloperLook.ControlHeight) + (4f * Spacing);

    public static PerfomanceTester Build(Node canvas, Canvas toolCanvas, Button toggle, Node window)
    {
        window.Add(new Image { Sprite = Sprites.Panel, Kind = ImageKind.Sliced });
        window.Add(new VerticalLayoutGroup
        {
            Padding = new Padding(0f, 0f, 40f, 40f),
            Spacing = Spacing,
            ChildAlignment = Alignment.UpperCenter,
            ChildControlWidth = false,
            ChildControlHeight = false,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        window.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var title = new Node("Title", window).Size(700f, 80f);
        title.Label(TextStyles.Heading, "Performance");

        var holder = new Node("Holder", window).Size(DeveloperLook.ControlWidth, HolderHeight);
        holder.Add(Stack());

        var templates = new Node("Templates", canvas);
        RectTransform.Of(templates);
        templates.SetActive(false);

        window.SetActive(false);
        return canvas.Add(new PerfomanceTester
        {
            canvas = toolCanvas,
            content = window,
            toggleConsole = toggle,
            holder = holder,
            perfomanceTesterButtonPrefab = SwitchTemplate(templates),
            perfomanceTesterSliderPrefab = SliderTemplate(templates),
            resolutionRange = new Vector2(0.25f, 1f),
            dpiRange = new Vector2(0.25f, 1f),
        });
    }

    private static VerticalLayoutGroup Stack() => new()
    {
        Spacing = Spacing,
        ChildAlignment = Alignment.UpperCenter,
        ChildControlWidth = false,
        ChildControlHeight = false,
        ChildForceExpandWidth = false,
        ChildForceExpandHeight = false,
    };

    /// <summary>A wide switch: its word on a face that turns green when on and red when off.</summary>
    private static PerfomanceTesterButton SwitchTemplate(Node templates)
    {
        var node = templates.Panel("Switch", Sprites.ButtonGrey).Size(DeveloperLook.ControlWidth, DeveloperLook.ControlHeight);
        var label = node.Label(TextStyles.Button, "Switch").Size(DeveloperLook.ControlWidth - 80f, DeveloperLook.ControlHeight - 40f).Center(0f, 8f);
        var button = node.Button();
        return node.Add(new PerfomanceTesterButton { text = label, button = button });
    }

    /// <summary>A header with the value after it, over a track with a fill and a round handle.</summary>
    private static PerfomanceTesterSlider SliderTemplate(Node templates)
    {
        var node = new Node("Slider", templates).Size(DeveloperLook.ControlWidth, SliderHeight);
        var header = node.Label(TextStyles.RowName, "Slider", "Header").Size(DeveloperLook.ControlWidth - 40f, 64f).TopLeft(20f, 0f);

        var track = node.Panel("Track", Sprites.Pill).Size(DeveloperLook.ControlWidth - 80f, 44f).Bottom(22f);
        // The pill is dark, so the fill is a flat bar of the kit's blue inside it.
        var fillArea = track.Group("FillArea").Stretch(10f);
        var fill = fillArea.Group("Fill");
        fill.Add(new Image { Color = Palette.Info, RaycastTarget = false });

        var handleArea = track.Group("HandleArea");
        var handle = handleArea.Panel("Handle", Sprites.ButtonBlue);
        var handleRect = RectTransform.Of(handle);
        handleRect.SizeDelta = new Vector2(72f, 28f);
        handleRect.AnchoredPosition = Vector2.Zero;
        handle.GetComponent<Image>()!.RaycastTarget = false;

        var slider = track.Add(new Slider
        {
            FillRect = RectTransform.Of(fill),
            HandleRect = handleRect,
            MinValue = 0.25f,
            MaxValue = 1f,
        });
        return node.Add(new PerfomanceTesterSlider { _header = header, _slider = slider });
    }
}
