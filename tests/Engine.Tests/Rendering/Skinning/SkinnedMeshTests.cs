/*
 * Checks the vertices and normals that SkinnedMeshRenderer bakes from the ArmRig against positions
 * worked out by hand. Each test builds its own rig, whose bind poses were captured with the arm
 * straight, then changes nodes or skinning data and bakes again. Near allows for float rounding
 * once rotations are involved.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering.Skinning;

public sealed class SkinnedMeshTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void In_its_bind_pose_the_arm_bakes_as_it_was_made_wherever_the_whole_rig_stands()
    {
        using var arm = new ArmRig();
        Assert.Equal(ArmRig.Rest, arm.Bake().Vertices.ToArray());

        // The bake is in the renderer's own space, so moving the whole rig changes nothing.
        arm.Root.Position = new Vector3(5f, -2f, 3f);
        arm.Root.LocalRotation = Mathx.Euler(0f, 30f, 10f);
        arm.Root.LocalScale = new Vector3(2f);
        var baked = arm.Bake();
        for (var i = 0; i < ArmRig.Rest.Length; i++)
        {
            Near(ArmRig.Rest[i], baked.Vertices[i]);
        }
    }

    [Fact]
    public void Bending_the_elbow_turns_the_forearm_about_it_and_blends_the_shared_vertex()
    {
        using var arm = new ArmRig();
        arm.Fore.LocalRotation = Mathx.Euler(0f, 0f, 90f);
        var target = new Mesh("Baked");
        arm.Skin.BakeMesh(target);

        Near(new Vector3(0f, 0f, 0f), target.Vertices[0]);
        Near(new Vector3(0.5f, 0f, 0f), target.Vertices[1]);
        // The upper arm leaves this vertex at (1, 0.2), while the forearm turns its offset (0,
        // 0.2) from the elbow to (-0.2, 0), giving (0.8, 0). Equal weights average the two to
        // (0.9, 0.1).
        Near(new Vector3(0.9f, 0.1f, 0f), target.Vertices[2]);
        Near(new Vector3(1f, 0.5f, 0f), target.Vertices[3]);
        Near(new Vector3(1f, 1f, 0f), target.Vertices[4]);
        Near(-Vector3.UnitX, target.Normals[4]);
        Near(Vector3.UnitY, target.Normals[0]);
        Assert.Equal([0, 1, 2, 2, 3, 4], target.Indices.ToArray());
        Assert.Equal(0.5f, target.Uv[2].X);

        // Bending the shoulder carries the forearm along; baking again reuses the mesh's storage.
        var layout = target.LayoutVersion;
        arm.Upper.LocalRotation = Mathx.Euler(0f, 0f, 90f);
        arm.Skin.BakeMesh(target);
        // The shoulder's quarter turn about the origin maps (x, y) to (-y, x), so the already bent
        // (1, 0.5) lands at (-0.5, 1).
        Near(new Vector3(-0.5f, 1f, 0f), target.Vertices[3]);
        Near(new Vector3(-1f, 1f, 0f), target.Vertices[4]);
        Assert.Equal(layout, target.LayoutVersion);
    }

    [Fact]
    public void A_rig_that_does_not_match_its_mesh_is_refused_with_the_reason()
    {
        using var arm = new ArmRig();
        arm.Skin.BoneWeights = arm.Skin.BoneWeights[..4];
        Assert.Contains("4 bone weights for 5 vertices", Assert.Throws<InvalidOperationException>(arm.Bake).Message);

        // There are five weights again, so the count matches and the bake gets as far as index 2,
        // which is out of range for two bones.
        arm.Skin.BoneWeights = [.. ArmRig.Rest.Select(_ => BoneWeight.Between(0, 2, 0.5f))];
        Assert.Contains("names a bone it does not have", Assert.Throws<InvalidOperationException>(arm.Bake).Message);

        // Valid weights are put back first, so that only the shortened bind poses can cause the
        // refusal.
        arm.Skin.BoneWeights = [.. ArmRig.Rest.Select(_ => BoneWeight.On(1))];
        arm.Skin.BindPoses = arm.Skin.BindPoses[..1];
        Assert.Contains("1 bind poses for 2 bones", Assert.Throws<InvalidOperationException>(arm.Bake).Message);
    }
}
