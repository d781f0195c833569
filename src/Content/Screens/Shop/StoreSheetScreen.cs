using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Store;
using Corvix.Helpers;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// The sandbox store's purchase sheet, risen from the foot of the screen over a dimmer: the store's name, the
/// product and its price, the note that no real money is charged, and Buy and Cancel. Only the sandbox store
/// draws here; with any other store nothing is built.
/// </summary>
public static class StoreSheetScreen
{
    /// <summary>Above the purchase overlay, which waits behind it with "Processing".</summary>
    public const int SortOrder = 960;

    public const string Note = "Sandbox store: no real money is charged.";

    public static SandboxStorePresenter? Build(Node parent, IStoreService? store)
    {
        if (store is not SandboxStore sandbox)
        {
            return null;
        }

        var canvas = Ui.Canvas("StoreSheet", SortOrder, parent);
        var root = canvas.Group("Sheet");
        root.Add(new CanvasGroup());
        root.FadesIn(0.18f);
        var dimmer = root.Group("Dimmer");
        var dimImage = dimmer.Add(new Image { Color = Palette.Dim });
        var outside = dimmer.Add(new Button { TargetGraphic = dimImage, Transition = ButtonTransition.None });

        // Inside the safe area, clear of the banner's reserve at the foot of the screen.
        var area = root.Group("SafeArea");
        area.Add(new SafeAreaLayout());
        var panel = area.Panel("Panel", Sprites.Panel).Size(1040f, 720f).Bottom(16f);
        panel.PopsIn(0.85f, 0.25f);
        panel.Icon(ShopSprites.Logo, "Logo").Size(96f).TopLeft(48f, 40f);
        panel.Label(TextStyles.Note with { Size = 36f, Alignment = Alignment.MiddleLeft, Wrap = false }, "Coinmill Sandbox Store", "StoreName").Size(700f, 96f).TopLeft(164f, 40f);
        var title = panel.Label(TextStyles.Heading, "", "Product").Size(940f, 90f).Top(170f);
        var price = panel.Label(TextStyles.Title with { Color = Palette.Coins }, "", "Price").Size(600f, 100f).Top(270f);
        panel.Label(TextStyles.Note with { Alignment = Alignment.MiddleCenter }, Note, "Note").Size(900f, 70f).Top(380f);
        var cancel = panel.TextButton("Cancel", "Cancel", ButtonLook.Cannot, 400f, 150f).BottomLeft(60f, 60f);
        var buy = panel.TextButton("Buy", "Buy", ButtonLook.Buy, 460f, 150f).BottomRight(60f, 60f);
        root.SetActive(false);

        return canvas.Add(new SandboxStorePresenter
        {
            store = sandbox,
            sheet = root,
            productTitle = title,
            price = price,
            buyButton = buy,
            cancelButton = cancel,
            outsideButton = outside,
        });
    }
}
