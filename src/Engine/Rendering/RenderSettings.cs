namespace Coinmill.Engine.Rendering;

/// <summary>The light and air of the world: sky, ambient light, rim and fog. A scene sets them when it builds.</summary>
public sealed class RenderSettings
{
    /// <summary>The sky behind everything; none leaves the camera's clear colour.</summary>
    public SkyGradient? Skybox { get; set; } = new();

    /// <summary>Ambient light from above: surfaces facing up get this.</summary>
    public Color AmbientSky { get; set; } = Color.Hex("#6A7FA8");

    /// <summary>Ambient light from below: surfaces facing down get this.</summary>
    public Color AmbientGround { get; set; } = Color.Hex("#4A4A66");

    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>The colour of the light along outlines; its strength comes from each material's "_Rim".</summary>
    public Color RimColor { get; set; } = Color.Hex("#FFF3DD");

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = Color.Hex("#CFE8F2");

    /// <summary>Distance from the camera, in world units, where the fog begins.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>Distance where the fog hides everything.</summary>
    public float FogEnd { get; set; } = 120f;
}
