using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// A stage curtain: a plum drape and a violet one from each side, fringed in gold, closing over a lit stage. As
/// built the curtain is closed; at a horizontal position of 0 each drape waits just off its edge.
/// </summary>
internal static class CloudCover
{
    public const float FrontReach = 560f;
    public const float BackReach = 520f;

    public static FaderCloudAnimation Build(Node look)
    {
        var stage = CoverKit.Picture(CoverKit.Stretched(look, "Stage"), CoverSprites.Stage);
        var backLeft = Drape(look, "BackLeft", CoverSprites.DrapeBackLeft, fromLeft: true, BackReach);
        var backRight = Drape(look, "BackRight", CoverSprites.DrapeBackRight, fromLeft: false, BackReach);
        var frontLeft = Drape(look, "FrontLeft", CoverSprites.DrapeFrontLeft, fromLeft: true, FrontReach);
        var frontRight = Drape(look, "FrontRight", CoverSprites.DrapeFrontRight, fromLeft: false, FrontReach);
        var loading = CoverKit.Group(CoverKit.Stretched(look, "Loading"));
        CoverBadge.Build(loading.Node, card: false, CoverBadge.Loading + "...");
        return look.Add(new FaderCloudAnimation
        {
            minMaxMoveTime = new Vector2(0.45f, 0.75f),
            leftParts = [backLeft, frontLeft],
            rightParts = [backRight, frontRight],
            bgImage = stage,
            loadingText = loading,
        });
    }

    /// <summary>A full-height drape hung from its side's edge, reaching <paramref name="reach"/> units in.</summary>
    private static Image Drape(Node look, string name, Sprite sprite, bool fromLeft, float reach)
    {
        var rect = RectTransform.Of(new Node(name, look));
        rect.AnchorMin = new Vector2(fromLeft ? 0f : 1f, 0f);
        rect.AnchorMax = new Vector2(fromLeft ? 0f : 1f, 1f);
        rect.Pivot = new Vector2(fromLeft ? 1f : 0f, 0.5f);
        rect.SizeDelta = new Vector2(sprite.Size.X, 0f);
        rect.AnchoredPosition = new Vector2(fromLeft ? reach : -reach, 0f);
        return CoverKit.Picture(rect, sprite);
    }
}
