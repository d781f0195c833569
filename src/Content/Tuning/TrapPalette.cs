/*
 * Holds one shared set of trap colours, parsed from hex strings once when the type is initialised
 * and read-only afterwards, so an edit here reaches all code that uses the field.
 */
using Coinmill.Engine;

namespace Coinmill.Content.Tuning;

/// <summary>The colours of the traps: bright steel and warning colours that stand out from the meadow.</summary>
public static class TrapPalette
{
    public static readonly Color Steel = Color.Hex("#D5DCE6");
    public static readonly Color SteelDark = Color.Hex("#8893A6");
    public static readonly Color Iron = Color.Hex("#4A5264");
    public static readonly Color Hazard = Color.Hex("#FFC933");
    /// <summary>
    /// A near-black to set against the yellow of Hazard, unlike SteelDark and WoodDark, which are
    /// deeper shades of their own base colour.
    /// </summary>
    public static readonly Color HazardDark = Color.Hex("#2B2A33");
    public static readonly Color Danger = Color.Hex("#FF4A3D");
    public static readonly Color Wood = Color.Hex("#B77A45");
    public static readonly Color WoodDark = Color.Hex("#7E4E2A");
    public static readonly Color Stone = Color.Hex("#A7AFBD");
    public static readonly Color Slot = Color.Hex("#3B3440");
    public static readonly Color Teal = Color.Hex("#22B8A8");
    public static readonly Color Blue = Color.Hex("#3D7BFF");
    public static readonly Color Spark = Color.Hex("#FFE27A");
}
