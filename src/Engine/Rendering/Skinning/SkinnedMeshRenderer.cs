using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// A mesh bent by bones. Each vertex of <see cref="SharedMesh"/> follows up to four of <see cref="Bones"/> (nodes,
/// usually under the renderer's node) by its <see cref="BoneWeights"/>; <see cref="BindPoses"/> say where each bone
/// stood, relative to the renderer, when the mesh was made. <see cref="BakeMesh"/> works out the bent mesh on the CPU
/// in the renderer's own space. Nothing is drawn by this component: bake into a <see cref="MeshRenderer"/>'s mesh.
/// </summary>
public sealed partial class SkinnedMeshRenderer : Component
{
    private Matrix4x4[] _skin = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];

    /// <summary>The mesh in its bind pose.</summary>
    public Mesh? SharedMesh { get; set; }

    public Node[] Bones { get; set; } = [];

    /// <summary>
    /// One per bone: from the renderer's space at bind time into the bone's own space then. <see cref="CaptureBindPoses"/>
    /// takes them from where the bones stand now.
    /// </summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>One per vertex of <see cref="SharedMesh"/>.</summary>
    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>Takes the bones' current places as the bind pose: the mesh bakes unbent in this pose.</summary>
    public void CaptureBindPoses()
    {
        var toWorld = Node.LocalToWorld;
        var poses = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Matrix4x4.Invert(Bones[i].LocalToWorld, out var toBone);
            poses[i] = toWorld * toBone;
        }

        BindPoses = poses;
    }
}
