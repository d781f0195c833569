/*
 * Checks that WorldSpaceOverlayUI gives the images and labels below it copies of their materials
 * that draw on top. The tree is built under an inactive root and the component is added last, so
 * it starts work on a complete tree when the root is switched on.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.Helpers;
using UI.World;

namespace Coinmill.Game.Tests.UI;

public sealed class WorldSpaceOverlayTests
{
    [Fact]
    public void Graphics_get_on_top_copies_of_their_materials_one_copy_per_source_inactive_ones_included()
    {
        using var run = new HandSteppedRun();
        var root = new Node("Sign");
        root.SetActive(false);
        var shared = new InterfaceMaterial("Wood", InterfaceShaders.Default);
        var first = new Node("First", root).Add(new Image());
        var second = new Node("Second", root).Add(new Image());
        InterfaceMaterials.SetMaterial(first, shared);
        InterfaceMaterials.SetMaterial(second, shared);
        var plain = new Node("Plain", root).Add(new Image());
        // Stays off throughout, as only the root is switched on later; its label must be converted
        // all the same.
        var hidden = new Node("Hidden", root);
        hidden.SetActive(false);
        var text = hidden.Add(new Label());
        var light = new Node("Light", root).Add(new Label());
        InterfaceMaterials.SetFontMaterial(light, new InterfaceMaterial("Small", InterfaceShaders.TextLight));
        root.Add(new WorldSpaceOverlayUI());
        root.SetActive(true);
        run.Step();

        var copy = InterfaceMaterials.MaterialOf(first)!;
        Assert.Same(copy, InterfaceMaterials.MaterialOf(second));
        Assert.Equal("Wood Overlay", copy.Name);
        Assert.Equal(InterfaceShaders.DepthTestAlways, copy.GetFloat(InterfaceShaders.DepthTestProperty));
        // The depth test is set on the copy alone, so other users of the shared material keep
        // their look.
        Assert.False(shared.HasFloat(InterfaceShaders.DepthTestProperty));
        Assert.Equal("Default Interface Material Overlay", InterfaceMaterials.MaterialOf(plain)!.Name);

        // Labels change to an on-top variant of their shader, with the light one keeping its own,
        // where images get a depth test value.
        Assert.Same(InterfaceShaders.TextOnTop, InterfaceMaterials.MaterialOf(text)!.Shader);
        Assert.Same(InterfaceMaterials.MaterialOf(text), InterfaceMaterials.FontMaterialOf(text));
        Assert.Same(InterfaceShaders.TextLightOnTop, InterfaceMaterials.FontMaterialOf(light).Shader);
        Assert.False(InterfaceMaterials.FontMaterialOf(light).HasFloat(InterfaceShaders.DepthTestProperty));
        Assert.Empty(run.Warnings);
    }
}
