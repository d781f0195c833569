using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// The picture of a bought pack: it pops up large in the middle of the screen on a burst of light and breaks up
/// into glowing gold specks while the rewards fly to their counters.
/// </summary>
public static class PurchasePictureScreen
{
    /// <summary>Above the panels and notices, below the flying icons, so the rewards fly out over it.</summary>
    public const int SortOrder = 800;

    private static readonly (float X, float Y, float Size, float Pace)[] Sparkles =
    [
        (-330f, 330f, 90f, 0.45f), (310f, 380f, 70f, 0.6f), (-360f, -120f, 64f, 0.55f),
        (350f, -60f, 96f, 0.4f), (-120f, 470f, 56f, 0.7f), (180f, -230f, 60f, 0.5f),
    ];

    public static VisualIAPRewardReceiver Build(Node tree)
    {
        var canvas = Ui.Canvas("PurchasePicture", SortOrder, tree);
        var content = canvas.Group("Content");
        content.Add(new CanvasGroup());
        content.FadesIn(0.2f).FadesOut(0.3f);
        content.Group("Dimmer").Add(new Image { Color = Palette.Dim with { A = 0.35f }, RaycastTarget = false });
        var glow = content.Icon(Icons.Ripple, "Glow").Size(760f).Center(0f, 80f);
        glow.GetComponent<Image>()!.Color = Palette.Coins.WithAlpha(0.55f);
        glow.Spins(10f);
        // Stars around the prize, twinkling at their own pace.
        foreach (var (x, y, size, pace) in Sparkles)
        {
            content.Icon(Icons.Star, "Sparkle").Size(size).Center(x, y).Pulses(1.35f, pace);
        }

        var picture = content.Icon(ShopSprites.StarterPack, "Picture").Size(560f).Center(0f, 80f);
        picture.PopsIn(0.3f, 0.45f);
        var dissolve = picture.Add(new UiDissolve { Duration = 1.1f, EdgeColor = Palette.Coins, CellSize = 22f, EdgeWidth = 0.12f });
        content.Label(TextStyles.Title, "Thank you!", "Thanks").Size(900f, 110f).Center(0f, -300f).Node.LettersDropIn();
        content.SetActive(false);

        return canvas.Add(new VisualIAPRewardReceiver
        {
            _content = content,
            _mainImage = picture.GetComponent<Image>()!,
            _imageDissolve = dissolve,
            _disableDelay = 1.2f,
        });
    }
}
