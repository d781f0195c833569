using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using PelmoraSpace;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>
/// The publisher's consent popup, the template "GdprPopup": a card over a dimmed screen with four windows. The
/// release windows carry the terms-of-use and privacy links, the test windows say the links are not set up; each
/// asks for consent with Accept, or, once it is given, only offers Close.
/// </summary>
public static class ConsentPopupScreen
{
    /// <summary>Above the house ads: consent comes first.</summary>
    public const int SortOrder = 1200;

    private const string AskText = "We use your data to show ads and to make Coinmill better. Please agree to go on.";

    private const string GivenText = "You agreed to the use of your data for ads and to make Coinmill better. Thank you!";

    private const string TestNote = "The privacy links are not set up in this build.";

    /// <summary>Makes the template loadable by name; it is built on its first load.</summary>
    public static void Register(ResourceCatalog resources) => resources.Register(GdprPopup.TemplateName, BuildTemplate);

    private static Node BuildTemplate()
    {
        // Templates wait under a switched-off holder that outlives every level, so they never wake themselves.
        var holder = new Node("[Templates]");
        holder.SetActive(false);
        Node.KeepAcrossLoads(holder);

        var template = Ui.Canvas(GdprPopup.TemplateName, SortOrder);
        template.SetParent(holder, worldPositionStays: false);
        template.SetActive(false);
        template.Add(new Image { Color = Palette.Dim });
        var card = template.Panel("Card", Sprites.Panel).Size(900f, 1080f).Center();

        var releaseAccept = Window(card, "ReleaseWithAccept", AskText, links: true);
        var releaseClose = Window(card, "ReleaseWithClose", GivenText, links: true);
        var testAccept = Window(card, "TestWithAccept", AskText, links: false);
        var testClose = Window(card, "TestWithClose", GivenText, links: false);

        template.Add(new GdprPopup
        {
            releaseWindowWithAccept = releaseAccept.Root,
            releaseWindowWithClose = releaseClose.Root,
            testWindowWithAccept = testAccept.Root,
            testWindowWithClose = testClose.Root,
            acceptButtons = [Finish(releaseAccept.Root, "Accept", Sprites.ButtonGreen), Finish(testAccept.Root, "Accept", Sprites.ButtonGreen)],
            closeButtons = [Finish(releaseClose.Root, "Close", Sprites.ButtonGrey), Finish(testClose.Root, "Close", Sprites.ButtonGrey)],
            termOfUseButtons = [releaseAccept.Terms!, releaseClose.Terms!],
            privacyPolicyButtons = [releaseAccept.Privacy!, releaseClose.Privacy!],
        });
        return template;
    }

    private static (Node Root, Button? Terms, Button? Privacy) Window(Node card, string name, string text, bool links)
    {
        var window = card.Group(name);
        window.SetActive(false);
        window.Label(TextStyles.Title, "Your privacy", "Title").Size(780f, 110f).Top(70f);
        window.Icon(Sprites.Blob, "Blob").Size(170f).Top(200f);
        window.Label(HouseAdLook.Line, text, "Text").Size(760f, 220f).Top(400f);
        if (!links)
        {
            window.Label(HouseAdLook.Line with { Size = 36f, Color = Palette.Info }, TestNote, "Note").Size(760f, 90f).Top(640f);
            return (window, null, null);
        }

        return (window, Link(window, "Terms", "Terms of use", -190f), Link(window, "Privacy", "Privacy policy", 190f));
    }

    private static Button Link(Node window, string name, string text, float x)
    {
        var link = window.Panel(name, Sprites.ButtonBlue).Size(350f, 110f).Bottom(250f);
        RectTransform.Of(link).AnchoredPosition = new System.Numerics.Vector2(x, 250f);
        link.Label(TextStyles.Button, text);
        return link.Button();
    }

    private static Button Finish(Node window, string text, Sprite sprite)
    {
        var button = window.Panel(text, sprite).Size(420f, 140f).Bottom(70f);
        button.Label(TextStyles.Button with { Size = 52f }, text);
        return button.Button();
    }
}
