using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// Bubbles of violet, plum, gold and green that pop up one after another until they cover the screen, then the
/// blob and the name. The bubbles stand 270 units apart and are 400 wide, so no gap stays between them.
/// </summary>
internal static class LogosScaleCover
{
    public const float Spacing = 270f;
    public const float BubbleSize = 400f;

    private static readonly Color[] Colours =
        [CoverPalette.VioletDeep, CoverPalette.PlumLight, CoverPalette.Violet, CoverPalette.Gold, CoverPalette.Plum, CoverPalette.Green];

    public static FaderLogosScaleAnimation Build(Node look)
    {
        var items = new List<Node>();
        var columns = (int)MathF.Ceiling(Screen.DesignWidth / Spacing) + 1;
        var rows = (int)MathF.Ceiling(Screen.DesignHeight / Spacing) + 1;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var colour = Colours[(column * 2 + row * 3) % Colours.Length];
                var rect = CoverKit.Placed(look, "Bubble", new Vector2(BubbleSize), new Vector2(column * Spacing, row * Spacing), anchor: Vector2.Zero);
                CoverKit.Picture(rect, CoverSprites.Disc, colour);
                items.Add(rect.Node);
            }
        }

        items.Add(CoverKit.Picture(look, "Blob", CoverSprites.Blob, new Vector2(0f, -20f)).Node);
        items.Add(CoverKit.Text(look, "Name", CoverBadge.GameName, CoverKit.Title, new Vector2(900f, 170f), new Vector2(0f, 260f)).Node);
        return look.Add(new FaderLogosScaleAnimation
        {
            items = items,
            itemAppearTime = 0.35f,
            itemHideTime = 0.3f,
            itemAnimationDelay = 0.012f,
            itemAnimationEase = Ease.OutCubic,
        });
    }
}
