using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.EndScreens;

/// <summary>
/// The parts of the end screens: a dimmed backdrop that takes every press, a card with a ribbon title, big
/// buttons, the score row and the order the parts scale in.
/// </summary>
public static class EndScreenKit
{
    public const float CardWidth = 860f;
    public const float CardHeight = 1000f;
    public const float PrimaryButtonBottom = 150f;
    public const float NoThanksBottom = 44f;

    /// <summary>The text of a big button, shrinking no further than the smallest readable size.</summary>
    public static readonly LabelStyle BigButtonText = TextStyles.Button with { Size = 58f };

    public static EndScreenFrame Frame(Node parent, string name, Sprite ribbon, string title)
    {
        var screen = parent.Group(name);
        screen.Add(new CanvasGroup());
        var content = screen.Group("Content");
        content.Add(new Image { Color = Palette.Dim, RaycastTarget = true });
        var card = content.Panel("Card", Sprites.Panel).Size(CardWidth, CardHeight).Center(0f, 60f);
        var ribbonNode = card.Panel("Ribbon", ribbon).Size(760f, 170f).Top(-78f);
        var titleLabel = ribbonNode.Label(TextStyles.Title with { BestFit = true, MinSize = 40f }, title, "Title").Size(560f, 104f).Center(0f, 18f);
        return new EndScreenFrame { Screen = screen, Content = content, Card = card, Ribbon = ribbonNode, Title = titleLabel };
    }

    /// <summary>A chunky button with a text, and an icon before it when given.</summary>
    public static Button BigButton(Node card, string name, Sprite sprite, string text, Sprite? icon = null, float bottom = PrimaryButtonBottom)
    {
        var node = card.Panel(name, sprite).Size(480f, 150f).Bottom(bottom);
        if (icon is null)
        {
            node.Label(BigButtonText, text, "Text").Size(420f, 96f).Center(0f, 6f);
        }
        else
        {
            node.Icon(icon).Size(92f).Center(-130f, 6f);
            node.Label(BigButtonText, text, "Text").Size(270f, 96f).Center(50f, 6f);
        }

        return node.Button();
    }

    public static Button NoThanks(Node card) =>
        BigButtonSmall(card, "NoThanksButton", "No thanks");

    /// <summary>The coins to pay, counting up beside a coin that the flying coins start from.</summary>
    public static UILevelScore ScoreRow(Node card, float top)
    {
        var row = card.Panel("Score", Sprites.Pill).Size(440f, 104f).Top(top);
        var coin = row.Icon(Sprites.Coin).Size(112f).Left(-30f);
        var text = row.Label(TextStyles.Counter with { Alignment = Alignment.MiddleCenter, BestFit = true, MinSize = 30f }, "0.0", "Amount");
        var rect = RectTransform.Of(text.Node);
        rect.OffsetMin = new Vector2(96f, 10f);
        rect.OffsetMax = new Vector2(-24f, -6f);
        return row.Add(new UILevelScore { scoreText = text, scoreImage = coin });
    }

    /// <summary>The parts in the order they scale in, each a little after the one before.</summary>
    public static List<UIElementAppearData> Appear(params Node[] elements) =>
        [.. elements.Select((element, i) => new UIElementAppearData
        {
            elementTransform = element,
            appearElementDelay = i == 0 ? 0.05f : 0.12f,
            appearElementTime = 0.35f,
            appearElementEase = i == 0 ? Ease.OutBack : Ease.OutBounce,
        })];

    private static Button BigButtonSmall(Node card, string name, string text)
    {
        var node = card.Panel(name, Sprites.ButtonGrey).Size(340f, 104f).Bottom(NoThanksBottom);
        node.Label(TextStyles.Button with { Size = 38f }, text, "Text").Size(300f, 70f).Center(0f, 5f);
        return node.Button();
    }
}
