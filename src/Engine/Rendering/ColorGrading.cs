namespace Coinmill.Engine.Rendering;

/// <summary>The final colour treatment: exposure, contrast, saturation, warmth and split toning.</summary>
public sealed class ColorGrading() : PostProcessEffect("Color Grading")
{
    /// <summary>In stops: +1 doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>1 leaves the picture as it is.</summary>
    public float Contrast { get; set; } = 1.08f;

    /// <summary>1 leaves the picture as it is, 0 is grey.</summary>
    public float Saturation { get; set; } = 1.12f;

    /// <summary>−1 (cool) to 1 (warm).</summary>
    public float Temperature { get; set; } = 0.05f;

    /// <summary>Tint given to the dark tones.</summary>
    public Color ShadowTint { get; set; } = Color.Hex("#3C4A8A");

    /// <summary>Tint given to the bright tones.</summary>
    public Color HighlightTint { get; set; } = Color.Hex("#FFE6B8");

    /// <summary>How much of the two tints is applied, 0 to 1.</summary>
    public float SplitToning { get; set; } = 0.12f;
}
