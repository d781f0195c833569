namespace Coinmill.Engine.Text;

/// <summary>
/// Measures of one typeface, in ems: multiply by the font size in design units.
/// Layout runs in design units, so the values must scale linearly (no hinting).
/// </summary>
public interface IFontMetrics
{
    /// <summary>Height of the tallest glyphs above the baseline, in ems.</summary>
    float Ascent { get; }

    /// <summary>Depth below the baseline, in ems, as a positive number.</summary>
    float Descent { get; }

    /// <summary>Distance from one baseline to the next at single spacing, in ems.</summary>
    float LineHeight { get; }

    /// <summary>Pen advance of a character, in ems; 0 for one that is not covered.</summary>
    float Advance(int codePoint);

    /// <summary>Adjustment between two neighbours, in ems; usually 0.</summary>
    float Kerning(int left, int right);

    /// <summary>Whether some typeface can draw the character.</summary>
    bool Covers(int codePoint);
}
