using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>How far the title ribbon rises above the panel's top edge.</summary>
    private const float RibbonRise = 58f;

    private static readonly Color DimmerTop = new(0.85f, 0.8f, 1f, 0.8f);

    /// <summary>
    /// A modal panel: a dimmer over the screen, the paper panel in the middle with its title on a ribbon and a red
    /// close button on its corner. Animated, it fades and pops in when shown with the animation toolkit and
    /// shrinks away when hidden, drawn above the panels opened before it; otherwise the screen's own code moves it.
    /// </summary>
    public static ModalPanel Modal(this Node parent, string name, string title, float width, float height, bool animated = true)
    {
        var root = parent.Group(name);
        var group = root.Add(new CanvasGroup());
        var dimmerNode = root.Group("Dimmer");
        var dimmer = dimmerNode.Add(new Image { Color = Palette.Dim });

        // A touch lighter towards the top, so the screen behind reads as shaded rather than blacked out.
        dimmerNode.Add(new UiGradient { Direction = GradientDirection.Vertical, Color1 = Color.White, Color2 = DimmerTop });

        var holder = root.Panel("Panel", Sprites.Panel).Size(width, height).Center();
        var body = holder.Group("Body").Stretch(48f);
        RectTransform.Of(body).OffsetMax = new System.Numerics.Vector2(-48f, -110f);

        // On a narrow panel the ribbon gives way, so its tails stay clear of the close button.
        var ribbonWidth = MathF.Min(width - 220f, 640f);
        var ribbon = holder.Panel("Ribbon", KitSprites.Ribbon).Size(ribbonWidth, KitSprites.Ribbon.Size.Y).Top(-RibbonRise);
        var titleLabel = ribbon.Label(TextStyles.Ribbon, title, "Title").Size(ribbonWidth - 200f, 84f).Center(0f, 16f);
        var close = holder.IconButton("Close", Icons.Close, ButtonLook.Danger, 116f).TopRight(-34f, -34f);

        if (animated)
        {
            // Shown and hidden by switching its node, it takes its turn among the open panels.
            root.Add(new StackedPanel { _canvas = root.Add(new Canvas()) });
            root.FadesIn().FadesOut();
            holder.PopsIn().PopsOut();
            titleLabel.Node.LettersDropIn();
        }

        return new ModalPanel(root, group, dimmer, holder, body, titleLabel, close);
    }

    /// <summary>A light row across a panel's body, at a distance from its top.</summary>
    public static Node Row(this Node body, string name, float top, float height = 150f)
    {
        var row = body.Panel(name, KitSprites.Row);
        var rect = RectTransform.Of(row);
        rect.AnchorMin = new System.Numerics.Vector2(0f, 1f);
        rect.AnchorMax = new System.Numerics.Vector2(1f, 1f);
        rect.Pivot = new System.Numerics.Vector2(0.5f, 1f);
        rect.SizeDelta = new System.Numerics.Vector2(0f, height);
        rect.AnchoredPosition = new System.Numerics.Vector2(0f, -top);
        return row;
    }
}
