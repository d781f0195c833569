/*
 * Checks the picture helpers: cropping and resizing a texture, reading a sprite back as pixels,
 * and tweening a blend shape that is then baked into a mesh. The sprite test hands FlatRasterizer
 * to the run, because CreateReadableTexture gets its pixels from the rasterizer of the current
 * run. The resize test needs no run at all, while the blend shape test steps one to move the tween
 * along.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class PictureHelperTests
{
    [Theory]
    // A 4x2 picture whose pixel value is 10 * x + y: cropped about the centre, then the nearest pixel.
    [InlineData(2, 2, new uint[] { 10, 20, 11, 21 })]
    [InlineData(4, 2, new uint[] { 0, 10, 20, 30, 1, 11, 21, 31 })]
    [InlineData(2, 1, new uint[] { 11, 31 })]
    [InlineData(1, 2, new uint[] { 10, 11 })]
    public void MyResize_crops_about_the_centre_to_the_new_aspect_and_takes_the_nearest_pixel(int width, int height, uint[] expected)
    {
        var source = new Texture(4, 2);
        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                // Each pixel encodes its own position, so a wrong crop or sample shows which
                // source pixel was taken.
                source.SetPixel(x, y, (uint)((10 * x) + y));
            }
        }

        // For 2x2 the new aspect is square, so the 4x2 source is cropped to its middle columns 1
        // and 2. For 2x1 the aspect already fits and pixels are taken from columns 1 and 3 of row
        // 1. For 1x2 a single column is kept, and it is column 1, the left one of the middle pair.
        var resized = source.MyResize(width, height);

        // Pixels are collected row by row with x running fastest, the order in which the expected
        // arrays are written.
        var actual = new List<uint>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                actual.Add(resized.GetPixel(x, y));
            }
        }

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_sprite_is_read_back_at_its_own_size_and_a_run_without_pictures_says_so()
    {
        var sprite = new Sprite("Dot", new Vector2(3.4f, 2f), "<svg/>");
        var rasterizer = new FlatRasterizer();
        // This run is closed before the bare one opens, so the second attempt can't find the
        // rasterizer of the first.
        using (var run = new HandSteppedRun(sprites: rasterizer))
        {
            var texture = sprite.CreateReadableTexture();
            // A sprite width of 3.4 becomes 3 whole pixels.
            Assert.Equal((3, 2), (texture.Width, texture.Height));
            Assert.Equal(0xFF00FF00u, texture.GetPixel(2, 1));
        }

        using var bare = new HandSteppedRun();
        Assert.Contains("Dot", Assert.Throws<InvalidOperationException>(() => sprite.CreateReadableTexture()).Message);
    }

    [Fact]
    public void DoBlendShape_tweens_the_weight_and_the_baked_mesh_leans_with_it()
    {
        using var run = new HandSteppedRun();
        var node = new Node("Body");
        var mesh = new Mesh("Quad");
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
        mesh.SetIndices([0, 1, 2]);
        var skinned = node.AddComponent<SkinnedMeshRenderer>();
        skinned.SharedMesh = mesh;
        skinned.BoneWeights = new BoneWeight[3];
        // Only the first vertex moves, by 2 along Z at full weight. Weights run to 100, so 50
        // gives half of that, and the baked vertex ends at Z = 1 while the second stays put.
        skinned.BlendShapes = [new BlendShape("Up", [Vector3.UnitZ * 2f, Vector3.Zero, Vector3.Zero])];

        Assert.Same(skinned, skinned.DoBlendShape(0, 50f, 1f));
        run.Step(4);
        Assert.Equal(25f, skinned.GetBlendShapeWeight(0), 3);
        // Five more steps carry the tween past its end, where the weight must stay on the target
        // and not overshoot.
        run.Step(5);
        Assert.Equal(50f, skinned.GetBlendShapeWeight(0), 3);

        var baked = new Mesh("Baked");
        skinned.BakeMesh(baked);
        Assert.Equal(new Vector3(0f, 0f, 1f), baked.Vertices[0]);
        Assert.Equal(Vector3.UnitX, baked.Vertices[1]);
    }

    private sealed class FlatRasterizer : ISpriteRasterizer
    {
        public Texture Rasterize(Sprite sprite, int width, int height)
        {
            var texture = new Texture(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    texture.SetPixel(x, y, 0xFF00FF00u);
                }
            }

            return texture;
        }
    }
}
