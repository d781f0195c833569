/*
 * Keeps the property name in one constant, as it must match the shader's spelling exactly,
 * underscore included.
 */
namespace Corvix.Helpers;

/// <summary>Material property names.</summary>
public static class MaterialProperties
{
    public const string Emission = "_EmissionColor";
}
