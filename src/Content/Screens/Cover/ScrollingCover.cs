using System.Numerics;
using Coinmill.Engine;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>Candy stripes with sprinkles that fade in and drift left, under a card with the blob and a spinner.</summary>
internal static class ScrollingCover
{
    public static FaderScrollingAnimation Build(Node look)
    {
        // Pinned by its lower left corner: the look puts that corner at the screen's origin and drifts it left.
        var stripes = CoverKit.Picture(
            CoverKit.Placed(look, "Stripes", CoverSprites.Stripes.Size, Vector2.Zero, anchor: Vector2.Zero, pivot: Vector2.Zero),
            CoverSprites.Stripes);

        var canvas = CoverKit.Group(CoverKit.Stretched(look, "Loading"));
        var badge = CoverKit.Placed(canvas.Node, "Badge", new Vector2(760f, 820f), Vector2.Zero).Node;
        CoverKit.Picture(badge, "Card", CoverSprites.Card, Vector2.Zero);
        CoverKit.Text(badge, "Name", CoverBadge.GameName, CoverKit.Title, new Vector2(720f, 170f), new Vector2(0f, 290f));
        var spinner = CoverKit.Picture(badge, "Spinner", CoverSprites.Spinner, new Vector2(0f, -20f), size: new Vector2(400f));
        CoverKit.Picture(badge, "Blob", CoverSprites.Blob, new Vector2(0f, -20f), size: new Vector2(250f, 229f));
        var label = CoverKit.Text(badge, "Caption", "", CoverKit.Caption, new Vector2(640f, 100f), new Vector2(0f, -280f));
        return look.Add(new FaderScrollingAnimation
        {
            fadeImage = stripes,
            loadingCircle = spinner,
            loadingTextCanvas = canvas,
            loadingText = label,
            fadeTime = 0.5f,
            fadeEase = Ease.OutSine,
        });
    }
}
