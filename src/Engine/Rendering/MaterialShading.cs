namespace Coinmill.Engine.Rendering;

/// <summary>How a material answers light. The numbers are what the shaders switch on.</summary>
public enum MaterialShading
{
    /// <summary>Lit by the sun and the ambient light, shadowed, with a rim.</summary>
    Lit = 0,

    /// <summary>Its colour as it is, untouched by light.</summary>
    Unlit = 1,

    /// <summary>Glows: unlit, brightened by "_Emission", and caught by the bloom.</summary>
    Emissive = 2,

    /// <summary>Lit and see-through by its alpha; drawn after everything solid.</summary>
    Transparent = 3,
}
