using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>The pieces of one offer's card that its component needs.</summary>
public sealed record OfferCard(Node Root, Node Content, Label Title, Label Reward, RvTicketButton Take, Button Close)
{
    public const float Width = 300f;
    public const float Height = 400f;

    /// <summary>
    /// A violet card that pops in: the prize on turning rays, the offer's name above it, the amount below it, the
    /// take button at its foot and a close button on its corner.
    /// </summary>
    public static OfferCard Build(Node parent, OfferLook look)
    {
        var root = parent.Group(look.Name);
        var content = root.Card("Card", Width, Height).Center();
        // From the top: the name, the life bar, the prize on its rays, the amount, the take button.
        content.Icon(OfferSprites.Rays, "Rays").Size(240f).Center(0f, 40f).Spins(36f);
        content.Icon(look.Prize, "Prize").Size(136f, 118f).Center(0f, 40f).Pulses(1.06f, 0.7f);
        var title = content.Label(TextStyles.Badge with { BestFit = true, MinSize = 30f }, look.Title, "Title").Size(Width - 96f, 46f).Top(16f);
        OfferLifeBar.Build(content, Width - 90f).Top(70f);
        var reward = content.Label(TextStyles.Price, "", "Reward").Size(Width - 40f, 52f).Bottom(134f);
        var take = TicketOrAdButton.Build(content, look.Placement, "CLAIM", Width - 50f, 110f, hidden: false);
        take.Node.Bottom(20f);
        take.Node.Pulses(1.05f, 0.55f);
        var close = content.IconButton("Close", Icons.Close, ButtonLook.Danger, 84f).TopRight(-22f, -22f);

        content.PopsIn(0.4f).PopsOut(0.5f);
        content.SetActive(false);
        return new OfferCard(root, content, title, reward, take, close);
    }
}
