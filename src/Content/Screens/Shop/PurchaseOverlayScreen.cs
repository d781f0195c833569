using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// The purchase overlay's template: over the whole screen a dimmer, the store's spinning coin logo and the status
/// line. It takes every press while it shows, so nothing is bought twice by an impatient finger.
/// </summary>
public static class PurchaseOverlayScreen
{
    /// <summary>Above the flying icons, below the transition cover and the store's own sheet.</summary>
    public const int SortOrder = 940;

    public static Node BuildTemplate()
    {
        // Templates wait under a switched-off holder that outlives every level, so they never wake themselves.
        var holder = new Node("[StoreTemplates]");
        holder.SetActive(false);
        Node.KeepAcrossLoads(holder);

        var template = Ui.Canvas(IAPProcessUIHelper.ResourceName, SortOrder, holder);
        template.GetComponent<Canvas>()!.OverrideSorting = false;
        var content = template.Group("Content");
        var group = content.Add(new CanvasGroup());
        content.Add(new Image { Color = Palette.Dim });
        // High on the screen, clear of the store's sheet below and of the picture of a bought pack in the middle.
        var card = content.Panel("Card", Sprites.Panel).Size(760f, 520f).Center(0f, 640f);
        var logo = card.Icon(ShopSprites.Logo, "Logo").Size(200f).Center(0f, 90f);
        var status = card.Label(TextStyles.Note with { Size = 40f, Alignment = Alignment.MiddleCenter }, "", "Status").Size(640f, 170f).Center(0f, -140f);
        content.SetActive(false);

        template.Add(new IAPProcessUIHelper
        {
            content = content,
            canvasGroup = group,
            statusText = status,
            logo = logo,
        });
        return template;
    }
}
