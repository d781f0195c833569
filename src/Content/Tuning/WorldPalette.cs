/*
 * Fixed colours for the world, each built from a hex string once, when the class is first
 * initialised, and then shared by every reader. Nothing here computes or changes a colour
 * afterwards.
 */
using Coinmill.Engine;

namespace Coinmill.Content.Tuning;

/// <summary>The colours of the world: few, saturated, with ground, track and blobs far apart in value.</summary>
public static class WorldPalette
{
    /// <summary>
    /// The three grass shades step evenly in all channels: the light one is 147, 212, 107, this one
    /// 120, 194, 87 and the dark one 94, 168, 71, so retinting one means moving the other two as
    /// well.
    /// </summary>
    public static readonly Color Grass = Color.Hex("#78C257");
    public static readonly Color GrassLight = Color.Hex("#93D46B");
    public static readonly Color GrassDark = Color.Hex("#5EA847");
    public static readonly Color Soil = Color.Hex("#B98A5A");
    public static readonly Color Track = Color.Hex("#EBCB93");
    public static readonly Color TrackEdge = Color.Hex("#D9B57C");
    public static readonly Color KerbRed = Color.Hex("#E5484D");
    public static readonly Color KerbWhite = Color.Hex("#FFF8EE");
    public static readonly Color Bark = Color.Hex("#8A5A3B");
    public static readonly Color Leaf = Color.Hex("#3F9A45");
    public static readonly Color LeafLight = Color.Hex("#5DB551");
    public static readonly Color Wood = Color.Hex("#C8955F");
    public static readonly Color WoodDark = Color.Hex("#9C6C40");
    public static readonly Color Stone = Color.Hex("#A9B1BE");
    public static readonly Color StoneDark = Color.Hex("#7D8594");
    public static readonly Color Whitewash = Color.Hex("#F4EFE6");
    public static readonly Color Roof = Color.Hex("#D9544A");
    public static readonly Color Portal = Color.Hex("#9B6BFF");
    public static readonly Color Tunnel = Color.Hex("#2B2238");
    public static readonly Color EyeWhite = Color.Hex("#FFFFFF");
    public static readonly Color Pupil = Color.Hex("#1D1B2A");

    /// <summary>
    /// Here readonly fixes only the array reference, not its elements, so callers must treat the
    /// shared entries as read-only.
    /// </summary>
    public static readonly Color[] Flowers =
    [
        Color.Hex("#FF7EB6"),
        Color.Hex("#FFD23F"),
        Color.Hex("#FFFFFF"),
        Color.Hex("#B58CFF"),
        Color.Hex("#FF8F5A"),
    ];
}
