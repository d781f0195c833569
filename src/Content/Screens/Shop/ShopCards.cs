/*
 * Builds the shop's product cards together with the purchase components behind them. Pack, Single
 * and NoAds lay out the visible card, take the button and its price label from BuyButton, then add
 * a product widget and an IAPInfoSetter to the separate widgets node. Pack and Single also add a
 * receiver holding the reward lines made by Line. The widget has to come first, because the setter
 * and the receiver refer to it. The returned ShopCard lets the shop panel gather the widgets into
 * its product list.
 */
using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// The shop's cards. The widgets and receivers sit on <paramref name="widgets"/>, a holder that is always awake,
/// so that a purchase is heard and granted even when the shop has never been opened.
/// </summary>
public static class ShopCards
{
    /// <summary>
    /// Also the width of the shop's section headers and of a row of small cards.
    /// </summary>
    public const float WideWidth = 904f;
    public const float PackHeight = 320f;
    /// <summary>
    /// Three small cards fit a wide row: 904 - 3 * 290 leaves 34, so two gaps of 17.
    /// </summary>
    public const float SmallWidth = 290f;
    public const float SmallHeight = 420f;

    private static readonly LabelStyle Name = TextStyles.Heading with { Alignment = Alignment.MiddleLeft, BestFit = true, MinSize = 34f };
    private static readonly LabelStyle LineValue = TextStyles.Price with { Alignment = Alignment.MiddleLeft };
    private static readonly LabelStyle OldPrice = TextStyles.Badge with { Color = Palette.Lavender };

    /// <summary>A wide card: the pack's picture, its name, a line per reward, the old price struck through and Buy.</summary>
    public static ShopCard Pack(Node content, Node widgets, ShopItem item, float top)
    {
        var card = Place(content.Card(item.Name, WideWidth, PackHeight), top);
        var picture = card.Icon(item.Picture(), "Picture").Size(250f).Left(24f).GetComponent<Image>()!;
        card.Label(Name, item.Name, "Name").Size(560f, 72f).TopLeft(300f, 26f);
        var lines = new IAPPackResource[item.Lines.Length];
        for (var i = 0; i < item.Lines.Length; i++)
        {
            // Lines stand side by side 185 apart, at x 300, 485 and 670. Each is 180 wide, so the
            // third ends at 850 inside the 904 card; a fourth would end at 1035, past its edge.
            lines[i] = Line(card, item.Lines[i], new Vector2(300f + i * 185f, -136f));
        }

        // Ends 300 from the right edge, 16 clear of the buy button, which covers 24 to 284.
        var oldPrice = card.Label(OldPrice, item.PriceText, "OldPrice").Size(220f, 44f).BottomRight(300f, 66f);
        oldPrice.Node.Panel("Strike", Sprites.Pill).Size(170f, 6f).Center().GetComponent<Image>()!.Color = Palette.Danger;
        var (buy, price) = BuyButton(card, item, 260f, 130f);
        buy.Node.BottomRight(24f, 24f);
        var widget = widgets.Add(new IAPPackProduct { _iapProductSO = item.Entry, PurchaseButton = buy });
        widgets.Add(new IAPInfoSetter { iAPProductController = widget, _buyButtonText = price, _hasOldPrice = true, _oldPriceText = oldPrice });
        var receiver = widgets.Add(new IAPRewardReceiver
        {
            iAPProductController = widget,
            _imageToVisualizeWhenBought = picture,
            _packResources = lines,
        });
        return new ShopCard(widget, receiver, RectTransform.Of(card));
    }

    /// <summary>A tall card of one currency: its picture, the amount with its icon, and Buy.</summary>
    public static ShopCard Single(Node row, Node widgets, ShopItem item, float x, ButtonLook look)
    {
        var card = row.Card(item.Name, SmallWidth, SmallHeight);
        var rect = RectTransform.Of(card);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1f);
        // The anchor is the row's top centre, so x is an offset from the middle: -307, 0 and 307
        // for a row of three.
        rect.AnchoredPosition = new Vector2(x, 0f);
        var picture = card.Icon(item.Picture(), "Picture").Size(200f).Top(20f).GetComponent<Image>()!;
        var amount = new Node("Amount", card);
        RectTransform.Of(amount).SizeDelta = new Vector2(250f, 64f);
        amount.Top(226f);
        // Only the first line is shown and granted, so the item needs at least one; an empty array
        // throws here.
        var line = Line(amount, item.Lines[0], new Vector2(30f, -32f));
        var (buy, price) = BuyButton(card, item, 250f, 120f, look);
        buy.Node.Bottom(22f);
        var widget = widgets.Add(new IAPPackProduct { _iapProductSO = item.Entry, PurchaseButton = buy });
        widgets.Add(new IAPInfoSetter { iAPProductController = widget, _buyButtonText = price });
        var receiver = widgets.Add(new IAPRewardReceiver
        {
            iAPProductController = widget,
            _imageToVisualizeWhenBought = picture,
            _packResources = [line],
        });
        return new ShopCard(widget, receiver, rect);
    }

    /// <summary>The ad-free pass as a wide card; bought, its button gives way to an "Owned" tick.</summary>
    public static ShopCard NoAds(Node content, Node widgets, float top)
    {
        var item = ShopCatalogue.NoAds;
        var card = Place(content.Card(item.Name, WideWidth, 250f), top);
        card.Icon(item.Picture(), "Picture").Size(200f).Left(30f);
        card.Label(Name, "No ads", "Name").Size(380f, 72f).TopLeft(260f, 30f);
        card.Label(TextStyles.Body with { Size = 32f, Alignment = Alignment.UpperLeft }, "No banners, breaks or posters, for good", "Text").Size(360f, 120f).TopLeft(260f, 104f);
        // Behind the buy button, so it shows once the button has gone.
        var owned = card.Group("Owned").Size(230f, 100f).Right(40f);
        owned.Icon(Icons.Check).Size(70f).Left(0f);
        owned.Label(TextStyles.Heading with { Size = 46f }, "Owned", "Label").Size(160f, 80f).Right(0f);
        var (buy, price) = BuyButton(card, item, 260f, 130f);
        buy.Node.Right(24f);
        // The button's node is also the purchase visual. The save key differs from the one used by
        // the ad-free window, so the two widgets store the purchase separately.
        var widget = widgets.Add(new NoAdsProduct { _iapProductSO = item.Entry, PurchaseButton = buy, PurchaseVisual = buy.Node, _purchasedSaveKey = ShopCatalogue.NoAdsCardKey });
        widgets.Add(new IAPInfoSetter { iAPProductController = widget, _buyButtonText = price });
        // No receiver, since this item has no reward lines.
        return new ShopCard(widget, null, RectTransform.Of(card));
    }

    public static (Button Button, Label Price) BuyButton(Node card, ShopItem item, float width, float height, ButtonLook look = ButtonLook.Buy)
    {
        var button = card.TextButton("Buy", item.PriceText, look, width, height);
        // Inactive children are searched too, so the label is found even when the button is built
        // under a switched-off parent.
        return (button, button.Node.GetComponentInChildren<Label>(includeInactive: true)!);
    }

    private static IAPPackResource Line(Node parent, PackLine line, Vector2 at)
    {
        var node = new Node("Line", parent);
        var rect = RectTransform.Of(node);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(180f, 64f);
        // The caller gives the line's left edge and vertical centre, while the pivot is the
        // top-left corner, so half the height of 64 is added: -136 becomes -104.
        rect.AnchoredPosition = at + new Vector2(0f, 32f);
        node.Icon(ShopCatalogue.LineIcon(line)).Size(60f).Left(0f);
        var value = node.Label(LineValue, "", "Value").Size(116f, 60f).Left(64f);
        Node? infinity = null;
        // The infinity picture exists only for amounts above the threshold, laid over the value's
        // place and switched off at first; for other lines _infVisual stays null.
        if (line.Start > IAPPackResource.UnlimitedAbove)
        {
            infinity = node.Icon(ShopSprites.Infinity, "Infinity").Size(96f, 58f).Left(66f);
            infinity.SetActive(false);
        }

        return new IAPPackResource
        {
            ResourceType = line.Kind,
            GameCurrencyType = line.Currency,
            ActionType = line.Action,
            ResourceValueTMP = value,
            StartValue = line.Start,
            ValueMultiplyStepByLevel = line.StepByLevel,
            _infVisual = infinity,
        };
    }

    private static Node Place(Node card, float top)
    {
        var rect = RectTransform.Of(card);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1f);
        // Y grows upwards, so a distance down from the top is negated: top 10 becomes -10.
        rect.AnchoredPosition = new Vector2(0f, -top);
        return card;
    }
}
