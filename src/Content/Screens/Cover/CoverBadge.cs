using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Cover;

/// <summary>The middle of a full cover: the game's name over the jelly blob, on a card where the cover is busy.</summary>
internal static class CoverBadge
{
    public const string GameName = "Coinmill";
    public const string Loading = "Loading";

    /// <summary>Builds the badge centred in the parent and hands back its caption, when it has one.</summary>
    public static Label? Build(Node parent, bool card, string? caption, Vector2 offset = default)
    {
        var badge = CoverKit.Placed(parent, "Badge", new Vector2(760f, 820f), offset).Node;
        if (card)
        {
            CoverKit.Picture(badge, "Card", CoverSprites.Card, Vector2.Zero);
        }

        CoverKit.Text(badge, "Name", GameName, CoverKit.Title, new Vector2(720f, 170f), new Vector2(0f, 262f));
        CoverKit.Picture(badge, "Blob", CoverSprites.Blob, new Vector2(0f, 10f));
        return caption is null
            ? null
            : CoverKit.Text(badge, "Caption", caption, CoverKit.Caption, new Vector2(640f, 100f), new Vector2(0f, -250f));
    }
}
