using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>
/// The ticket-or-ad button: a green button with the ticket or the ad sign on its left, whichever a press will
/// spend, and its word beside it.
/// </summary>
public static class TicketOrAdButton
{
    public const int DefaultTicketCost = 1;

    /// <summary>Builds the button under <paramref name="parent"/>; it is shown unless <paramref name="hidden"/>.</summary>
    public static RvTicketButton Build(Node parent, string placement, string text, float width, float height, bool hidden, int ticketCost = DefaultTicketCost)
    {
        var node = parent.Panel("TicketOrAd", Sprites.ButtonGreen).Size(width, height);
        var button = node.Button();
        var iconSize = height * 0.62f;
        var icons = node.Group("Icons").Size(iconSize, iconSize).Left(height * 0.16f);
        RectTransform.Of(icons).AnchoredPosition = new System.Numerics.Vector2(height * 0.16f, 6f);
        var ad = icons.Icon(OfferSprites.Ad, "AdIcon").Size(iconSize);
        var ticket = icons.Icon(Icons.Ticket, "TicketIcon").Size(iconSize * 1.1f);
        node.Label(TextStyles.Button, text, "Text").Size(width - iconSize - height * 0.45f, height - 40f).Center(iconSize / 2f + 4f, 6f);

        if (hidden)
        {
            node.PopsIn(0.4f);
            node.SetActive(false);
        }

        return node.Add(new RvTicketButton
        {
            _mainButton = button,
            _rvInfo = ad,
            _ticketInfo = ticket,
            _ticketCost = ticketCost,
            _rewPlacementName = placement,
        });
    }

    /// <summary>Prefix of the rewarded placements of the upgrade cards; the card's name follows.</summary>
    public const string UpgradePlacementPrefix = "rv_upgrade_";

    /// <summary>The free upgrade on a card's top corner, hidden until the card cannot be afforded.</summary>
    public static RvTicketButton ForUpgradeCard(Node card, string cardName)
    {
        var button = Build(card, UpgradePlacementPrefix + cardName, "FREE", 214f, 104f, hidden: true);
        button.Node.TopRight(-18f, -54f);
        return button;
    }
}
