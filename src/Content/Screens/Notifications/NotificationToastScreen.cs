using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Notifications;

namespace Coinmill.Content.Screens.Notifications;

/// <summary>
/// The toast of a notification that falls due while the game runs: a card with the game's blob, the title and
/// the text, sliding down over the top of the screen. It has a canvas of its own above the panels.
/// </summary>
public static class NotificationToastScreen
{
    public const int SortOrder = 650;
    public const float Width = 960f;
    public const float Height = 230f;
    public const float TopGap = 40f;

    public static NotificationToast Build(Node tree)
    {
        var canvas = Ui.Canvas("NotificationToast", SortOrder, tree);
        var card = canvas.Card("Toast", Width, Height).Top(TopGap);
        card.Icon(Sprites.Blob, "AppIcon").Size(150f).Left(30f);
        var title = card.Label(TextStyles.Heading with { Size = 48f, BestFit = true, MinSize = 34f, Alignment = Alignment.MiddleLeft }, "", "Title")
            .Size(Width - 250f, 70f).TopLeft(200f, 26f);
        var body = card.Label(TextStyles.Body with { Size = 36f, Alignment = Alignment.UpperLeft, BestFit = true, MinSize = 30f }, "", "Body")
            .Size(Width - 250f, 110f).TopLeft(200f, 100f);
        var dismiss = card.Add(new Button { TargetGraphic = card.GetComponent<Image>(), Transition = ButtonTransition.None });
        return canvas.Add(new NotificationToast { _card = card, _title = title, _body = body, _dismiss = dismiss });
    }
}
