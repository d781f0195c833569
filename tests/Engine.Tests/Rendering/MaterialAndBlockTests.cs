/*
 * Covers how a renderer's final colour comes from a shared material and its own property block,
 * and who owns which data. Materials are held by reference, so a change reaches every renderer
 * using them; a block is copied in by SetPropertyBlock, so later edits need another call to count.
 * ColorFor joins the two, with the block's value winning over the material's. The remaining tests
 * look at copies of renderers and materials, and at a block's storage.
 */
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering;

public sealed class MaterialAndBlockTests
{
    private static readonly Color Lime = Color.Hex("#7BC24F");
    private static readonly Color Eye = Color.Hex("#FF5E7E");

    [Fact]
    public void A_renderer_draws_in_its_block_colour_and_otherwise_in_the_material_colour()
    {
        using var run = new TestRun();
        var material = new Material("Jelly", color: Lime);
        var plain = Renderer(material);
        var eye = Renderer(material);
        var block = new MaterialPropertyBlock();
        // A block is filled from the renderer, changed, then set again; the renderer sees the new
        // colour only at that last call.
        eye.GetPropertyBlock(block);
        block.SetColor(MaterialProperties.Color, Eye);
        eye.SetPropertyBlock(block);

        Assert.Equal(Lime, plain.ColorFor(material));
        Assert.Equal(Eye, eye.ColorFor(material));
        // The material is shared, not copied: changing it reaches every renderer without a block colour.
        material.Color = Color.White;
        Assert.Equal(Color.White, plain.ColorFor(material));
        Assert.Equal(Eye, eye.ColorFor(material));
    }

    [Fact]
    public void A_block_is_taken_over_by_value_when_it_is_set()
    {
        using var run = new TestRun();
        var renderer = Renderer(new Material("Jelly", color: Lime));
        var block = new MaterialPropertyBlock();
        block.SetColor(MaterialProperties.Color, Eye);
        renderer.SetPropertyBlock(block);
        // Kept so the next set can be seen to raise it, which lets a reader of the renderer notice
        // new values without comparing them.
        var version = renderer.PropertyVersion;

        block.SetColor(MaterialProperties.Color, Color.White);
        // The edit above was made after the block was set, so the renderer still answers with the
        // old colour.
        Assert.Equal(Eye, renderer.PropertyBlock.GetColor(MaterialProperties.Color));

        renderer.SetPropertyBlock(block);
        Assert.Equal(Color.White, renderer.PropertyBlock.GetColor(MaterialProperties.Color));
        Assert.True(renderer.PropertyVersion > version);

        // Null is allowed and clears the renderer's values, leaving an empty block rather than a
        // null one.
        renderer.SetPropertyBlock(null);
        Assert.True(renderer.PropertyBlock.IsEmpty);
    }

    [Fact]
    public void Blend_from_the_block_or_the_material_fades_the_alpha()
    {
        using var run = new TestRun();
        var flash = new Material("Flash", MaterialShading.Transparent, Color.White);
        flash.SetFloat(MaterialProperties.Blend, 0.5f);
        var renderer = Renderer(new Material("Body"));

        // ColorFor accepts a material that is not the renderer's own. White has alpha 1, so a
        // blend of 0.5 gives 0.5.
        Assert.Equal(0.5f, renderer.ColorFor(flash).A, 4);

        var block = new MaterialPropertyBlock();
        block.SetFloat(MaterialProperties.Blend, 0.25f);
        renderer.SetPropertyBlock(block);
        // The block's blend replaces the material's; multiplying the two would give 0.125.
        Assert.Equal(0.25f, renderer.ColorFor(flash).A, 4);
        // Blend was stored as a float, so asking for it as a colour finds nothing instead of
        // misreading the number.
        Assert.False(renderer.PropertyBlock.TryGetColor(MaterialProperties.Blend, out _));
    }

    [Fact]
    public void A_copied_renderer_keeps_its_own_block_and_shares_mesh_and_materials()
    {
        using var run = new TestRun();
        var material = new Material("Jelly", color: Lime);
        var overlay = new Material("Flash", MaterialShading.Transparent);
        var template = new Node("Enemy");
        // The template is switched off before the renderer is added, and the component is looked
        // up on an inactive copy.
        template.SetActive(false);
        var original = template.Add(new MeshRenderer { Mesh = Primitives.Sphere(), Material = material });
        original.ExtraMaterials.Add(overlay);
        var block = new MaterialPropertyBlock();
        block.SetColor(MaterialProperties.Color, Eye);
        original.SetPropertyBlock(block);

        var copy = Node.Instantiate(template).GetComponent<MeshRenderer>()!;
        // The same block object is reused with a new colour. If the original held a reference to
        // it, its colour would turn white here.
        block.SetColor(MaterialProperties.Color, Color.White);
        copy.SetPropertyBlock(block);

        Assert.Equal(Eye, original.PropertyBlock.GetColor(MaterialProperties.Color));
        Assert.Equal(Color.White, copy.PropertyBlock.GetColor(MaterialProperties.Color));
        Assert.Same(original.Mesh, copy.Mesh);
        Assert.Same(material, copy.Material);
        Assert.Same(overlay, Assert.Single(copy.ExtraMaterials));
        // The lists differ while their entries are the same objects, so adding an overlay to the
        // copy leaves the original alone.
        Assert.NotSame(original.ExtraMaterials, copy.ExtraMaterials);
    }

    [Fact]
    public void A_copied_material_changes_on_its_own()
    {
        var original = new Material("Flash", MaterialShading.Transparent, Eye);
        original.SetFloat(MaterialProperties.Blend, 0f);

        // Shading, colour and floats start out equal, but the values are stored apart, so the two
        // writes below stay in the copy.
        var copy = new Material(original);
        copy.SetFloat(MaterialProperties.Blend, 1f);
        copy.Color = Lime;

        Assert.Equal(0f, original.GetFloat(MaterialProperties.Blend));
        Assert.Equal(Eye, original.Color);
        Assert.Equal(MaterialShading.Transparent, copy.Shading);
        // A name that was never set returns the fallback given by the caller.
        Assert.Equal(7f, copy.GetFloat("_Missing", 7f));
    }

    [Fact]
    public void A_block_grows_past_its_first_slots_and_keeps_every_value()
    {
        var block = new MaterialPropertyBlock();
        for (var i = 0; i < 10; i++)
        {
            block.SetFloat($"_P{i}", i);
        }

        // Writing an existing name must replace its value in place: the count stays 10 and is not
        // raised to 11.
        block.SetFloat("_P3", 30f);

        Assert.Equal(10, block.Count);
        Assert.Equal(30f, block.GetFloat("_P3"));
        Assert.Equal(9f, block.GetFloat("_P9"));
    }

    /// <summary>
    /// Puts a renderer on a fresh node, so each call gives one with no block set while the material
    /// is shared between calls.
    /// </summary>
    private static MeshRenderer Renderer(Material material) =>
        new Node("Blob").Add(new MeshRenderer { Mesh = Primitives.Sphere(), Material = material });
}
