using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>How far the middle of a button's face sits above the middle of its picture, the lip being below.</summary>
    private const float FaceLift = 12f;

    /// <summary>A chunky button with a word on it, coloured by what it does.</summary>
    public static Button TextButton(this Node parent, string name, string text, ButtonLook look, float width = 380f, float height = 150f)
    {
        var node = parent.Panel(name, KitSprites.Button(look)).Size(width, height);
        node.Label(TextStyles.Button, text).Size(width - 56f, height - 48f).Center(0f, Lift(height));
        return node.Button();
    }

    /// <summary>A square button with an icon on it.</summary>
    public static Button IconButton(this Node parent, string name, Sprite icon, ButtonLook look = ButtonLook.Info, float size = 132f)
    {
        var node = parent.Panel(name, KitSprites.Button(look)).Size(size, size);
        node.Icon(icon).Size(size * 0.62f).Center(0f, Lift(size));
        return node.Button();
    }

    /// <summary>A button with an icon on the left of its word, such as a price with its coin.</summary>
    public static Button IconTextButton(this Node parent, string name, Sprite icon, string text, ButtonLook look, float width = 380f, float height = 150f)
    {
        var node = parent.Panel(name, KitSprites.Button(look)).Size(width, height);
        var iconSize = height * 0.5f;
        var iconNode = node.Icon(icon).Size(iconSize).Left(30f);
        RectTransform.Of(iconNode).AnchoredPosition = new System.Numerics.Vector2(30f, Lift(height));
        node.Label(TextStyles.Button, text).Size(width - iconSize - 80f, height - 48f).Center(iconSize / 2f + 10f, Lift(height));
        return node.Button();
    }

    /// <summary>A card: the kit's violet tile, for a thing to buy or look at.</summary>
    public static Node Card(this Node parent, string name, float width, float height) =>
        parent.Panel(name, Sprites.Card).Size(width, height);

    private static float Lift(float height) => FaceLift * MathF.Min(1f, height / 120f);
}
