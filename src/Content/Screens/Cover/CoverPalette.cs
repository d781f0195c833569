/*
 * Holds the fixed colours that the covers tint their pictures and labels with. Most are hex values
 * set here, while two are taken from the kit's Palette.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;

namespace Coinmill.Content.Screens.Cover;

/// <summary>The colours of the covers: the kit's violet, gold and green on a dark plum base.</summary>
public static class CoverPalette
{
    public static readonly Color Plum = Color.Hex("#2A1535");
    public static readonly Color PlumDeep = Color.Hex("#1E0F27");
    public static readonly Color PlumLight = Color.Hex("#3D2150");
    public static readonly Color Violet = Color.Hex("#8C5CF5");
    public static readonly Color VioletLight = Color.Hex("#B28CFF");
    public static readonly Color VioletDeep = Color.Hex("#6A3FD6");
    /// <summary>
    /// Read from the kit, so changing Palette.Coins also recolours the cover titles and the gold
    /// disc.
    /// </summary>
    public static readonly Color Gold = Palette.Coins;
    public static readonly Color GoldDeep = Color.Hex("#E39B17");
    public static readonly Color Green = Color.Hex("#5BCF6A");
    public static readonly Color Cream = Color.Hex("#FFF4E0");
    /// <summary>
    /// Outlines both CoverKit label styles.
    /// </summary>
    public static readonly Color Ink = Palette.Outline;
}
