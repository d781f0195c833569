namespace Coinmill.Engine.Rendering;

/// <summary>A cheap glow around bright and emissive parts of the picture.</summary>
public sealed class Bloom() : PostProcessEffect("Bloom")
{
    /// <summary>Brightness, 0 to 1, above which a lit surface starts to glow; emissive materials always do.</summary>
    public float Threshold { get; set; } = 0.95f;

    public float Intensity { get; set; } = 0.5f;

    public Color Tint { get; set; } = Color.White;
}
