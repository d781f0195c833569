using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// Bubbles of violet, plum, gold and green that pop up one after another until they cover the screen, then the
/// card with the blob and the name. The bubbles stand 270 units apart and are 400 wide, so no gap stays between them.
/// </summary>
internal static class LogosScaleCover
{
    public const float Spacing = 270f;
    public const float BubbleSize = 400f;

    private static readonly Color[] Colours =
        [CoverPalette.VioletDeep, CoverPalette.Violet, CoverPalette.Gold, CoverPalette.PlumLight, CoverPalette.Green, CoverPalette.VioletLight];

    public static FaderLogosScaleAnimation Build(Node look)
    {
        var items = new List<Node>();
        var columns = (int)MathF.Ceiling(Screen.DesignWidth / Spacing) + 1;
        var rows = (int)MathF.Ceiling(Screen.DesignHeight / Spacing) + 1;
        var colours = Scatter(columns, rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var rect = CoverKit.Placed(look, "Bubble", new Vector2(BubbleSize), new Vector2(column * Spacing, row * Spacing), anchor: Vector2.Zero);
                CoverKit.Picture(rect, CoverSprites.Disc, Colours[colours[column, row]]);
                items.Add(rect.Node);
            }
        }

        // The badge pops as one item, on top of every bubble.
        var badge = CoverKit.Placed(look, "Badge", new Vector2(760f, 820f), Vector2.Zero).Node;
        CoverBadge.Build(badge, card: true, caption: null);
        items.Add(badge);
        return look.Add(new FaderLogosScaleAnimation
        {
            items = items,
            itemAppearTime = 0.35f,
            itemHideTime = 0.3f,
            itemAnimationDelay = 0.012f,
            itemAnimationEase = Ease.OutCubic,
        });
    }

    /// <summary>A colour for every bubble, the same each time, never that of the bubble left of it or below it.</summary>
    private static int[,] Scatter(int columns, int rows)
    {
        var random = new Random(17);
        var picked = new int[columns, rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                int colour;
                do
                {
                    colour = random.Next(Colours.Length);
                }
                while ((column > 0 && picked[column - 1, row] == colour) || (row > 0 && picked[column, row - 1] == colour));

                picked[column, row] = colour;
            }
        }

        return picked;
    }
}
