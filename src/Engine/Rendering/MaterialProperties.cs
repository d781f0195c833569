namespace Coinmill.Engine.Rendering;

/// <summary>The property names the drawing side reads.</summary>
public static class MaterialProperties
{
    /// <summary>The main colour; a property block's value wins over the material's.</summary>
    public const string Color = "_Color";

    /// <summary>Sharpness and strength of the sun's highlight, 0 to 1.</summary>
    public const string Glossiness = "_Glossiness";

    /// <summary>Strength of the light along the outline, 0 to 1.</summary>
    public const string Rim = "_Rim";

    /// <summary>Brightness of an emissive material, 1 and up.</summary>
    public const string Emission = "_Emission";

    /// <summary>A factor on the alpha, 0 to 1, for fading a see-through pass.</summary>
    public const string Blend = "_Blend";

    public const float DefaultGlossiness = 0.35f;

    public const float DefaultRim = 0.25f;

    public const float DefaultEmission = 1.5f;
}
