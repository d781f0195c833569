/*
 * Builds two covers that differ only in their tile pictures, their animation component and its
 * share of parts per iteration. Both go through BuildParts, which lays out switched-off templates,
 * an empty grid and the loading badge under the look's node, and returns them as one Parts record.
 * The animation is then added to that same node with the parts as its fields, so the grid holds no
 * tiles when the build ends.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>The two tile covers: a grid of 120-unit tiles in two kinds, with the badge on top.</summary>
internal static class SquareGridCover
{
    public const float TileSize = 120f;

    public static FaderWaveSquareAnimation BuildWave(Node look)
    {
        var parts = BuildParts(look, CoverSprites.TileViolet, CoverSprites.TilePlum);
        return look.Add(new FaderWaveSquareAnimation
        {
            horizontalPartPrefabs = parts.Templates,
            verticalPartPrefab = parts.Row,
            partParrent = parts.Grid,
            partCountCoef = TileSize,
            partsPerIterationCoef = 0.35f,
            loadingText = parts.Loading,
        });
    }

    public static FaderRandomSquareAnimation BuildRandom(Node look)
    {
        var parts = BuildParts(look, CoverSprites.TileCoin, CoverSprites.TileDot);
        return look.Add(new FaderRandomSquareAnimation
        {
            horizontalPartPrefabs = parts.Templates,
            verticalPartPrefab = parts.Row,
            partParrent = parts.Grid,
            partCountCoef = TileSize,
            partsPerIterationCoef = 0.5f,
            loadingText = parts.Loading,
        });
    }

    private static Parts BuildParts(Node look, Sprite first, Sprite second)
    {
        // Tiles and row are patterns, not part of the picture: their switched-off holder keeps
        // them from being drawn while the animation still holds references to them.
        var templates = CoverKit.Stretched(look, "Templates").Node;
        templates.SetActive(false);
        var tiles = new List<Image>
        {
            CoverKit.Picture(templates, "Tile", first, Vector2.Zero),
            CoverKit.Picture(templates, "Tile", second, Vector2.Zero),
        };
        // The row lies beside the tiles under the holder, not around them, so it starts without
        // children. It is one tile high and as wide as the design screen.
        var row = CoverKit.Placed(templates, "Row", new Vector2(Screen.DesignWidth, TileSize), Vector2.Zero).Node.Add(Filling(new HorizontalLayoutGroup()));

        var grid = CoverKit.Stretched(look, "Grid").Node;
        grid.Add(Filling(new VerticalLayoutGroup()));

        // Added after the grid, so that as the later sibling the badge is drawn over the tiles.
        var loading = CoverKit.Group(CoverKit.Stretched(look, "Loading"));
        CoverBadge.Build(loading.Node, card: true, CoverBadge.Loading + "...");
        return new Parts(tiles, row, grid, loading);
    }

    /// <summary>A group that shares its whole rect out among its children.</summary>
    private static T Filling<T>(T group)
        where T : LinearLayoutGroup
    {
        // Control lets the group set its children's sizes, and force-expand hands them the spare
        // room as well. Nine equal tiles in a 1080-unit row thus get 120 each, if there is no
        // padding or spacing.
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        return group;
    }

    private sealed record Parts(List<Image> Templates, HorizontalLayoutGroup Row, Node Grid, CanvasGroup Loading);
}
