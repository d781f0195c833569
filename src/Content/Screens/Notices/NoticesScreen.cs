using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Notices;

/// <summary>
/// The short notices that rise from a pressed button and fade: no ad to show, not enough coins, not enough gems.
/// Each is a template the pool copies; the informer places the copies on a canvas of their own.
/// </summary>
public static class NoticesScreen
{
    /// <summary>Above the panels, so a notice risen from a panel's button reads over it; below the cover.</summary>
    public const int SortOrder = 600;

    public const string NoAdsText = "No ad available";
    public const string NoMoneyText = "Not enough coins";
    public const string NoDiamondText = "Not enough gems";

    public static UIInformer Build(Node tree)
    {
        var root = Ui.Canvas("Notices", SortOrder, tree);
        var templates = new Node("Templates", root);
        templates.SetActive(false);
        return root.Add(new UIInformer
        {
            _noAdsTextPrefab = Notice(templates, "NoAdsNotice", Icons.NoAds, NoAdsText),
            _noMoneyPrefab = Notice(templates, "NoMoneyNotice", Sprites.Coin, NoMoneyText),
            _noDiamondPrefab = Notice(templates, "NoDiamondNotice", Sprites.Gem, NoDiamondText),
        });
    }

    private static UIInfoFlyText Notice(Node templates, string name, Sprite icon, string text)
    {
        var node = new Node(name, templates);
        RectTransform.Of(node).SizeDelta = new System.Numerics.Vector2(560f, 110f);
        var group = node.Add(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        var content = node.Panel("Content", Sprites.Pill).Size(560f, 110f).Center();
        content.Icon(icon).Size(84f).Left(14f);
        content.Label(TextStyles.Heading with { BestFit = true, MinSize = 30f, Size = 44f }, text, "Text").Size(440f, 80f).Center(40f, 0f);
        return node.Add(new UIInfoFlyText { _canvasGroup = group, _content = content, _flyDuration = 1.1f, _alphaDelay = 0.35f });
    }
}
