using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// The shop: a cart button on the right of the heads-up display and the tall panel it opens, a scrolling list in
/// three sections (packs with the ad-free pass, gems, tickets). Beside it the ad-free window with its own button,
/// and the picture that shows a bought pack.
/// </summary>
public static class ShopScreen
{
    /// <summary>Above the gem upgrades, so the gem shop opened from there covers them.</summary>
    public const int SortOrder = 460;

    /// <summary>The size of the heads-up display's other small buttons.</summary>
    public const float ButtonSize = 112f;

    /// <summary>
    /// Distances from the right edge and the top of the safe area: the shop under the ticket counter and the ad-free
    /// pass under the shop, one above the other at the edge, clear of the hairpins at the right end of the levels'
    /// first legs and of the billboards beside them.
    /// </summary>
    public static readonly Vector2 ShopButtonInset = new(24f, 404f);

    public static readonly Vector2 NoAdsButtonInset = new(24f, 404f + ButtonSize + 8f);

    private const float PanelWidth = 1000f;
    private const float PanelHeight = 1480f;
    private const float SectionGap = 34f;
    private const float CardGap = 22f;

    public static ShopParts Build(Node tree, Node hudRoot, UIInformer informer)
    {
        var root = Ui.Canvas("Shop", SortOrder, tree);
        var widgets = root.Group("Products");
        var modal = root.Modal("ShopPanel", "Shop", PanelWidth, PanelHeight);

        var view = modal.Body.Group("View");
        view.Add(new Image { Color = Color.Clear });
        var content = new Node("Content", view);
        var contentRect = RectTransform.Of(content);
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = Vector2.One;
        contentRect.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.Add(new ScrollRect { Content = contentRect, MovementType = ScrollMovement.Elastic });

        var cards = new List<ShopCard>();
        var targets = new List<ShopRectInfo>();
        var top = 10f;
        targets.Add(new ShopRectInfo(RectTransformShopInfo.Packs, Section(content, "Packs", ref top)));
        var noAdsCard = ShopCards.NoAds(content, widgets, top);
        top += 250f + CardGap;
        foreach (var pack in ShopCatalogue.Packs)
        {
            cards.Add(ShopCards.Pack(content, widgets, pack, top));
            top += ShopCards.PackHeight + CardGap;
        }

        top += SectionGap - CardGap;
        targets.Add(new ShopRectInfo(RectTransformShopInfo.Diamonds, Section(content, "Gems", ref top)));
        cards.AddRange(Row(content, widgets, ShopCatalogue.Gems, ButtonLook.Gems, ref top));
        top += SectionGap;
        targets.Add(new ShopRectInfo(RectTransformShopInfo.Tickets, Section(content, "Tickets", ref top)));
        cards.AddRange(Row(content, widgets, ShopCatalogue.Tickets, ButtonLook.Tickets, ref top));
        contentRect.SizeDelta = new Vector2(0f, top + 20f);

        modal.Root.SetActive(false);
        var open = hudRoot.IconButton("ShopButton", Icons.Shop, ButtonLook.Coins, ButtonSize).TopRight(ShopButtonInset.X, ShopButtonInset.Y);
        var panel = root.Add(new IAPShopPanel
        {
            _openPanelButton = open,
            _closeButton = modal.Close,
            _panelContent = modal.Root,
            _products = [noAdsCard.Widget, .. cards.Select(c => c.Widget)],
            scrollRect = scroll,
            scrollSpeed = 0.45f,
            targetImage = [.. targets],
        });
        modal.Dimmer.Node.Add(new Button { TargetGraphic = modal.Dimmer, Transition = ButtonTransition.None }).OnClick += panel.HidePanel;

        var window = NoAdsWindowScreen.Build(tree, hudRoot, NoAdsButtonInset, ButtonSize);
        var picture = PurchasePictureScreen.Build(tree);
        informer._rewardReciver = picture;
        root.Add(new IAPPurchaseDelivery());
        return new ShopParts
        {
            Panel = panel,
            NoAdsWindow = window,
            Picture = picture,
            Cards = cards,
            NoAdsCard = noAdsCard,
            ShopButton = open.Node,
            NoAdsButton = window._openPanelButton.Node,
        };
    }

    private static RectTransform Section(Node content, string title, ref float top)
    {
        var header = content.SectionHeader(title, ShopCards.WideWidth, title + "Section");
        var rect = RectTransform.Of(header);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -top);
        top += 64f + CardGap;
        return rect;
    }

    private static IEnumerable<ShopCard> Row(Node content, Node widgets, ShopItem[] items, ButtonLook look, ref float top)
    {
        var row = new Node("Row", content);
        var rect = RectTransform.Of(row);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(ShopCards.WideWidth, ShopCards.SmallHeight);
        rect.AnchoredPosition = new Vector2(0f, -top);
        top += ShopCards.SmallHeight;
        var step = (ShopCards.WideWidth - ShopCards.SmallWidth) / (items.Length - 1);
        return items.Select((item, i) => ShopCards.Single(row, widgets, item, -ShopCards.WideWidth / 2f + ShopCards.SmallWidth / 2f + i * step, look)).ToList();
    }
}
