/*
 * Builds the ad-free window on a canvas of its own, plus the button on the heads-up display that
 * opens it. The picture, text and buy button are laid out first, then handed to one
 * NoAdsPackProduct, which also receives the open button, the close button and the panel to show or
 * hide.
 */
using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>The ad-free offer in a window of its own, with its shield and its button on the heads-up display.</summary>
public static class NoAdsWindowScreen
{
    /// <summary>Above the shop.</summary>
    public const int SortOrder = 470;

    public const string Text = "No more banners, breaks or posters. Rewarded ads stay, for the rewards you choose.";

    public static NoAdsPackProduct Build(Node tree, Node hudRoot, Vector2 buttonInset, float buttonSize)
    {
        var root = Ui.Canvas("NoAdsWindow", SortOrder, tree);
        var modal = root.Modal("NoAdsPanel", "No ads", 820f, 930f);
        modal.Body.Icon(ShopSprites.NoAdsPack, "Picture").Size(340f).Top(20f).Pulses(1.04f, 0.8f);
        modal.Body.Label(TextStyles.Note with { Size = 38f, Alignment = Alignment.MiddleCenter }, Text, "Text").Size(660f, 170f).Top(380f);
        var (buy, price) = ShopCards.BuyButton(modal.Body, ShopCatalogue.NoAds, 440f, 150f);
        buy.Node.Bottom(20f);
        // The panel starts closed. The widget goes on the canvas root instead, so switching the
        // panel off leaves it active.
        modal.Root.SetActive(false);

        var open = hudRoot.IconButton("NoAdsButton", Icons.NoAds, ButtonLook.Info, buttonSize).TopRight(buttonInset.X, buttonInset.Y);
        var window = root.Add(new NoAdsPackProduct
        {
            _iapProductSO = ShopCatalogue.NoAds.Entry,
            PurchaseButton = buy,
            PurchaseVisual = buy.Node,
            _purchasedSaveKey = ShopCatalogue.NoAdsWindowKey,
            _openPanelButton = open,
            _closeButton = modal.Close,
            _panelContent = modal.Root,
        });
        root.Add(new IAPInfoSetter { iAPProductController = window, _buyButtonText = price });
        // Makes a press on the dimmed area close the window; it needs the widget to exist, as
        // HidePanel is its method.
        modal.Dimmer.Node.Add(new Button { TargetGraphic = modal.Dimmer, Transition = ButtonTransition.None }).OnClick += window.HidePanel;
        return window;
    }
}
