/*
 * Builds the shared materials once, when the class is first used, through two helpers: Glossy sets
 * only a gloss and passes no colour, while Glow picks emissive shading with its own colour and
 * strength.
 */
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>The materials every level shares; vertex colours give the parts their colours.</summary>
public static class SharedMaterials
{
    public static readonly Material Face = Glossy("EnemyFace", 0.8f);

    public static readonly Material Iris = Glossy("EnemyIris", 0.9f);

    public static readonly Material Crest = Glossy("EnemyCrest", 0.55f);

    /// <summary>
    /// TrapKit.Part puts this one instance on each trap part it makes, so changing a value on it at
    /// run time alters them all together.
    /// </summary>
    public static readonly Material Trap = Glossy("Trap", 0.5f);

    public static readonly Material Sparkle = Glow("Sparkle", Color.Hex("#E9FDFF"), 2.2f);

    public static readonly Material Spark = Glow("Spark", TrapPalette.Spark, 2f);

    private static Material Glossy(string name, float gloss)
    {
        var material = new Material(name);
        material.SetFloat(MaterialProperties.Glossiness, gloss);
        return material;
    }

    private static Material Glow(string name, Color color, float emission)
    {
        var material = new Material(name, MaterialShading.Emissive, color);
        material.SetFloat(MaterialProperties.Emission, emission);
        return material;
    }
}
