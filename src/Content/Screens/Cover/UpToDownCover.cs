using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// A violet jelly that drips down over the screen and, when the cover lifts, slides on down and out. Two panels
/// share the work: the top one hangs above the screen with its drips below, the bottom one waits under it. Both
/// show the same picture where they cover the screen, so the hand-over between them does not show.
/// </summary>
internal static class UpToDownCover
{
    public static FaderUpToDownAnimation Build(Node look)
    {
        var size = CoverSprites.JellyTop.Size;
        var overhang = size.Y - Screen.DesignHeight;

        // As built both cover the screen; at 0 the top one sits just above it and the bottom one just below.
        var up = CoverKit.Placed(look, "Top", size, new Vector2(0f, -size.Y), anchor: new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 0f));
        CoverKit.Picture(up, CoverSprites.JellyTop);
        Badge(up.Node, Screen.DesignHeight / 2f + overhang);

        var down = CoverKit.Placed(look, "Bottom", size, new Vector2(0f, size.Y), anchor: new Vector2(0.5f, 0f), pivot: new Vector2(0.5f, 1f));
        CoverKit.Picture(down, CoverSprites.JellyBottom);
        Badge(down.Node, Screen.DesignHeight / 2f);

        return look.Add(new FaderUpToDownAnimation { upImage = up, downImage = down, animationTime = 0.9f });
    }

    /// <summary>The name and the blob at the screen's middle, which lies <paramref name="fromBottom"/> above the panel's lower edge.</summary>
    private static void Badge(Node panel, float fromBottom)
    {
        var badge = CoverKit.Placed(panel, "Badge", new Vector2(760f, 820f), new Vector2(0f, fromBottom), anchor: new Vector2(0.5f, 0f)).Node;
        CoverKit.Text(badge, "Name", CoverBadge.GameName, CoverKit.Title, new Vector2(720f, 170f), new Vector2(0f, 262f));
        CoverKit.Picture(badge, "Blob", CoverSprites.Blob, new Vector2(0f, 10f));
    }
}
