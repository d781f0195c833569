using System.Runtime.CompilerServices;
using Coinmill.Engine.UI;

namespace UI.World;

/// <summary>
/// The material each interface graphic is drawn with: the one given to it, else the shared default of its kind
/// (for a label, its font's material). The painter draws the whole interface after the 3D picture and without a
/// depth test, which is what the on-top forms ask for.
/// </summary>
public static class InterfaceMaterials
{
    private static readonly ConditionalWeakTable<Graphic, InterfaceMaterial> Materials = [];
    private static readonly ConditionalWeakTable<Label, InterfaceMaterial> FontMaterials = [];

    public static InterfaceMaterial DefaultMaterial { get; } = new("Default Interface Material", InterfaceShaders.Default);

    public static InterfaceMaterial DefaultFontMaterial { get; } = new("Default Font Material", InterfaceShaders.Text);

    /// <summary>The material the graphic renders with; none for a kind of graphic without one.</summary>
    public static InterfaceMaterial? MaterialOf(Graphic graphic) =>
        Materials.TryGetValue(graphic, out var material) ? material
        : graphic switch
        {
            Label label => FontMaterialOf(label),
            Image => DefaultMaterial,
            _ => null,
        };

    public static void SetMaterial(Graphic graphic, InterfaceMaterial material) => Materials.AddOrUpdate(graphic, material);

    public static InterfaceMaterial FontMaterialOf(Label label) =>
        FontMaterials.TryGetValue(label, out var material) ? material : DefaultFontMaterial;

    public static void SetFontMaterial(Label label, InterfaceMaterial material) => FontMaterials.AddOrUpdate(label, material);
}
