/*
 * Builds the node tree of the fading cover, then hands the pieces that move or change to a
 * FaderBlackScreenAnimation added to the same root.
 */
using System.Numerics;
using Coinmill.Engine;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>A plum glow that fades in, the blob in the middle of a turning ring of gold, and "Loading...".</summary>
internal static class BlackScreenCover
{
    public static FaderBlackScreenAnimation Build(Node look)
    {
        // Every picture and label goes under this one group, so a single alpha can fade them
        // together.
        var content = CoverKit.Group(CoverKit.Stretched(look, "Content"));
        CoverKit.Picture(CoverKit.Stretched(content.Node, "Glow"), CoverSprites.Glow);
        // Ring and blob are siblings, so turning the ring leaves the blob upright. The explicit
        // 560 square replaces the sprite's own size.
        var circle = CoverKit.Picture(content.Node, "Ring", CoverSprites.Spinner, new Vector2(0f, 40f), size: new Vector2(560f));
        CoverKit.Picture(content.Node, "Blob", CoverSprites.Blob, new Vector2(0f, 30f));
        CoverKit.Text(content.Node, "Name", CoverBadge.GameName, CoverKit.Title, new Vector2(900f, 170f), new Vector2(0f, 420f));
        var label = CoverKit.Text(content.Node, "Loading", CoverBadge.Loading, CoverKit.Caption, new Vector2(640f, 100f), new Vector2(0f, -330f));
        return look.Add(new FaderBlackScreenAnimation
        {
            content = content,
            circle = circle,
            loadingText = label,
            fadeTime = 0.45f,
            fadeEase = Ease.InOutSine,
        });
    }
}
