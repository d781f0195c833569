using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// Discs of plum, violet, gold and green that bloom out from the middle, a gold ring that flashes past, and the
/// blob on top; hiding closes them back in like an iris. The plum disc is wider than the screen's diagonal.
/// </summary>
internal static class CircleCover
{
    public static FaderCircleAnimation Build(Node look)
    {
        var items = new List<CircleAnimationItem>
        {
            Disc(look, "Plum", CoverPalette.Plum, 2300f, show: 0.55f, hide: 0.45f, Ease.OutCubic),
            Disc(look, "Violet", CoverPalette.Violet, 1500f, show: 0.5f, hide: 0.4f, Ease.OutBack),
            Disc(look, "Gold", CoverPalette.Gold, 980f, show: 0.45f, hide: 0.35f, Ease.OutBack),
            Disc(look, "Green", CoverPalette.Green, 640f, show: 0.4f, hide: 0.3f, Ease.OutBack),
            new()
            {
                image = CoverKit.Picture(look, "Flash", CoverSprites.Ring, Vector2.Zero, CoverPalette.Cream, new Vector2(1400f)),
                showScaleDuration = 0.6f,
                showFadeDuration = 0.6f,
                showFadeOut = true,
                hideScaleDuration = 0.3f,
                hideFadeDuration = 0.2f,
                scaleEase = Ease.OutCubic,
                fadeEase = Ease.OutSine,
            },
            new()
            {
                image = CoverKit.Picture(look, "Blob", CoverSprites.Blob, new Vector2(0f, 10f)),
                showScaleDuration = 0.6f,
                showFadeDuration = 0.2f,
                hideScaleDuration = 0.25f,
                hideFadeDuration = 0.25f,
                scaleEase = Ease.OutBack,
            },
        };
        return look.Add(new FaderCircleAnimation { animationItems = items });
    }

    private static CircleAnimationItem Disc(Node look, string name, Color color, float size, float show, float hide, Ease ease) => new()
    {
        image = CoverKit.Picture(look, name, CoverSprites.Disc, Vector2.Zero, color, new Vector2(size)),
        showScaleDuration = show,
        showFadeDuration = 0.15f,
        hideScaleDuration = hide,
        hideFadeDuration = hide,
        scaleEase = ease,
        fadeEase = Ease.Linear,
    };
}
