/*
 * Prepares the parts of the band wipe and hands them to a FaderWaveAnimation on the look's node.
 * The coloured bands are switched-off templates, the column that takes the bands starts empty, and
 * the loading badge lies above it as the later sibling.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>Eight bands of violet, gold, green and plum that wipe across the screen from alternate sides.</summary>
internal static class WaveCover
{
    public static FaderWaveAnimation Build(Node look)
    {
        var templates = CoverKit.Stretched(look, "Templates").Node;
        // Switched off before the bands go in, so that the templates are never active themselves.
        templates.SetActive(false);
        var bands = new List<Image>();
        foreach (var colour in new[] { CoverPalette.Violet, CoverPalette.Gold, CoverPalette.Green, CoverPalette.PlumLight })
        {
            // One band sprite serves all four colours through its tint; the list keeps the order
            // of the array above.
            bands.Add(CoverKit.Picture(templates, "Band", CoverSprites.Band, Vector2.Zero, colour));
        }

        var column = CoverKit.Stretched(look, "Bands").Node.Add(new VerticalLayoutGroup
        {
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = true,
        });

        var loading = CoverKit.Group(CoverKit.Stretched(look, "Loading"));
        CoverBadge.Build(loading.Node, card: true, CoverBadge.Loading + "...");
        return look.Add(new FaderWaveAnimation
        {
            wavePrefabs = bands,
            waveParrent = column,
            waveCount = 8f,
            animationTime = 0.55f,
            loadingText = loading,
        });
    }
}
