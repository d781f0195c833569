using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>A switch showing <paramref name="face"/>; whoever owns the state swaps the face between on and off.</summary>
    public static ToggleSwitch Toggle(this Node parent, string name, Sprite face, float width = 188f)
    {
        var node = parent.Panel(name, face).Size(width, width * face.Size.Y / face.Size.X);
        var image = node.GetComponent<Image>()!;
        return new ToggleSwitch(node.Button(), image);
    }

    /// <summary>A dark pill with an icon at its left end and an amount in it, such as the coins held.</summary>
    public static CounterPillParts CounterPill(this Node parent, string name, Sprite icon, string text = "0", float width = 300f, float height = 84f)
    {
        var pill = parent.Panel(name, Sprites.Pill).Size(width, height);
        var iconSize = height * 1.2f;
        var iconNode = pill.Icon(icon).Size(iconSize).Left(-iconSize * 0.3f);
        var amount = pill.Label(TextStyles.Counter, text, "Amount");
        var rect = RectTransform.Of(amount.Node);
        rect.OffsetMin = new Vector2(iconSize * 0.75f, 6f);
        rect.OffsetMax = new Vector2(-18f, -2f);
        return new CounterPillParts(pill, iconNode.GetComponent<Image>()!, amount);
    }

    /// <summary>A section's name with a divider either side, across the given width; the name is its label.</summary>
    public static Node SectionHeader(this Node parent, string text, float width = 720f, string name = "Section")
    {
        var header = new Node(name, parent);
        RectTransform.Of(header).SizeDelta = new Vector2(width, 64f);
        header.Label(TextStyles.Section, text).Size(width * 0.5f, 64f).Center();
        var bar = width * 0.22f;
        header.Panel("DividerLeft", KitSprites.Divider).Size(bar, 12f).Left(8f);
        header.Panel("DividerRight", KitSprites.Divider).Size(bar, 12f).Right(8f);
        return header;
    }

    /// <summary>A red badge on the top-right corner of its parent, pulsing to draw the eye; the label holds its text.</summary>
    public static Label Badge(this Node parent, string text = "!", float size = 64f)
    {
        var badge = parent.Panel("Badge", KitSprites.Badge).Size(size, size * KitSprites.Badge.Size.Y / KitSprites.Badge.Size.X);
        badge.GetComponent<Image>()!.RaycastTarget = false;
        badge.TopRight(-size * 0.25f, -size * 0.25f);
        var label = badge.Label(TextStyles.Badge with { BestFit = true }, text);
        RectTransform.Of(label.Node).OffsetMin = new Vector2(6f, 8f);
        RectTransform.Of(label.Node).OffsetMax = new Vector2(-6f, -4f);
        badge.Pulses(1.12f, 0.45f);
        return label;
    }
}
