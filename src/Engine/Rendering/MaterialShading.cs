namespace Coinmill.Engine.Rendering;

/// <summary>How a material answers light.</summary>
public enum MaterialShading
{
    /// <summary>Lit by the sun and the ambient light, shadowed, with a rim.</summary>
    Lit,

    /// <summary>Its colour as it is, untouched by light.</summary>
    Unlit,

    /// <summary>Glows: unlit, brightened by "_Emission", and caught by the bloom.</summary>
    Emissive,

    /// <summary>Lit and see-through by its alpha; drawn after everything solid.</summary>
    Transparent,
}
