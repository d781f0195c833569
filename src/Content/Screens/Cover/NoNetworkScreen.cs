using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Behaviours;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// The "NoNetworkUI" template: a canvas of its own with a card that says the network is gone and an OK button.
/// The card starts hidden, and nothing in the game shows it.
/// </summary>
public static class NoNetworkScreen
{
    public const string ResourceName = "NoNetworkUI";
    public const int SortOrder = 900;

    /// <summary>Makes the template loadable by name; it is built on its first load.</summary>
    public static void Register(ResourceCatalog resources) => resources.Register(ResourceName, BuildTemplate);

    private static Node BuildTemplate()
    {
        // Templates wait under a switched-off holder that outlives every level, so they never wake themselves.
        var holder = new Node("[Templates]");
        holder.SetActive(false);
        Node.KeepAcrossLoads(holder);

        var template = new Node(ResourceName, holder);
        RectTransform.Of(template);
        template.Add(new Canvas { SortOrder = SortOrder });

        var panel = CoverKit.Stretched(template, "Panel").Node;
        panel.SetActive(false);
        panel.Add(new Image { Color = CoverPalette.PlumDeep.WithAlpha(0.75f) });
        var card = CoverKit.Picture(panel, "Card", CoverSprites.Card, Vector2.Zero).Node;
        CoverKit.Text(card, "Title", "No connection", CoverKit.Title with { Size = 84f }, new Vector2(680f, 130f), new Vector2(0f, 270f));
        CoverKit.Picture(card, "Blob", CoverSprites.Blob, new Vector2(0f, 40f), size: new Vector2(240f, 220f));
        CoverKit.Text(card, "Text", "Check your network and try again.", CoverKit.Caption with { Size = 44f, Wrap = true }, new Vector2(620f, 130f), new Vector2(0f, -130f));

        var button = CoverKit.Placed(card, "Ok", CoverSprites.ButtonGreen.Size, new Vector2(0f, -290f)).Node;
        button.Add(new Image { Sprite = CoverSprites.ButtonGreen });
        CoverKit.Text(button, "Label", "OK", CoverKit.Caption, new Vector2(300f, 110f), Vector2.Zero);
        template.Add(new NoNetworkUI { submitButton = button.Add(new Button()) });
        return template;
    }
}
