using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering.Skinning;

/// <summary>
/// A two-bone arm along x: the upper arm from 0 to 1, the forearm from the elbow at 1 to 2. Vertices at
/// 0, 0.5, the elbow (1, 0.2, split half and half), 1.5 and 2, all with normals pointing up.
/// </summary>
internal sealed class ArmRig : IDisposable
{
    public static readonly Vector3[] Rest =
    [
        new(0f, 0f, 0f), new(0.5f, 0f, 0f), new(1f, 0.2f, 0f), new(1.5f, 0f, 0f), new(2f, 0f, 0f),
    ];

    public ArmRig()
    {
        Run = new TestRun();
        using var scope = Run.Runtime.Enter();
        Root = new Node("Arm");
        Upper = new Node("Upper", Root);
        Fore = new Node("Fore", Upper) { LocalPosition = new Vector3(1f, 0f, 0f) };
        var mesh = new Mesh("Arm");
        mesh.SetVertices(Rest);
        mesh.SetNormals(Enumerable.Repeat(Vector3.UnitY, Rest.Length).ToArray());
        mesh.SetUv([new(0f, 0f), new(0.25f, 0f), new(0.5f, 1f), new(0.75f, 0f), new(1f, 0f)]);
        mesh.SetIndices([0, 1, 2, 2, 3, 4]);
        Skin = Root.Add(new SkinnedMeshRenderer
        {
            SharedMesh = mesh,
            Bones = [Upper, Fore],
            BoneWeights = [BoneWeight.On(0), BoneWeight.On(0), BoneWeight.Between(0, 1, 0.5f), BoneWeight.On(1), BoneWeight.On(1)],
        });
        Skin.CaptureBindPoses();
    }

    public TestRun Run { get; }

    public Node Root { get; }

    public Node Upper { get; }

    public Node Fore { get; }

    public SkinnedMeshRenderer Skin { get; }

    public Mesh Bake()
    {
        var target = new Mesh("Baked");
        Skin.BakeMesh(target);
        return target;
    }

    public void Dispose() => Run.Dispose();
}
