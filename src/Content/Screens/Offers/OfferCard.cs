using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>The pieces of one offer's card that its component needs.</summary>
public sealed record OfferCard(Node Root, Node Content, Label Title, Label Reward, RvTicketButton Take, Button Close)
{
    /// <summary>Narrow enough to sit in the corner left of every level's portal, under the counters.</summary>
    public const float Width = 236f;
    public const float Height = 380f;

    /// <summary>
    /// A violet card that pops in: the life bar beside the close button on its corner, the offer's name, the prize
    /// on turning rays, the amount below it and the take button at its foot.
    /// </summary>
    public static OfferCard Build(Node parent, OfferLook look)
    {
        var root = parent.Group(look.Name);
        var content = root.Card("Card", Width, Height).Center();
        // The close button hardly leans out past the card's right edge, which stays clear of the portals.
        var close = content.IconButton("Close", Icons.Close, ButtonLook.Danger, 72f).TopRight(-4f, -10f);
        OfferLifeBar.Build(content, Width - 100f).TopLeft(16f, 26f);
        var title = content.Label(TextStyles.Badge with { BestFit = true, MinSize = 30f }, look.Title, "Title").Size(Width - 20f, 44f).Top(72f);
        content.Icon(OfferSprites.Rays, "Rays").Size(190f).Center(0f, 22f).Spins(36f);
        content.Icon(look.Prize, "Prize").Size(112f, 97f).Center(0f, 22f).Pulses(1.06f, 0.7f);
        var reward = content.Label(TextStyles.Price, "", "Reward").Size(Width - 24f, 48f).Bottom(114f);
        var take = TicketOrAdButton.Build(content, look.Placement, "CLAIM", Width - 28f, 96f, hidden: false);
        take.Node.Bottom(14f);
        take.Node.Pulses(1.05f, 0.55f);

        content.PopsIn(0.4f).PopsOut(0.5f);
        content.SetActive(false);
        return new OfferCard(root, content, title, reward, take, close);
    }
}
