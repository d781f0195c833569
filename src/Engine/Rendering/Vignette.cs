namespace Coinmill.Engine.Rendering;

/// <summary>Darkens the picture towards its edges.</summary>
public sealed class Vignette() : PostProcessEffect("Vignette")
{
    /// <summary>0 (none) to 1 (black corners).</summary>
    public float Intensity { get; set; } = 0.4f;

    /// <summary>How gradual the edge is, 0.01 to 1.</summary>
    public float Smoothness { get; set; } = 0.45f;

    public Color Color { get; set; } = Color.Hex("#1B1230");
}
