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
