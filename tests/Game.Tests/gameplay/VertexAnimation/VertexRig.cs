/*
 * Sets up the runtime, the skinned arm, its clip and a recorder for the vertex animation tests,
 * and collects what is logged meanwhile. The constructor's order matters: log handler, runtime,
 * scope, then nodes, with the bind poses captured while the arm is still straight. Tests move time
 * with Step, get the expected vertices from PoseAt and put a recording on a fresh mesh with
 * Replay. Dispose undoes the setup in reverse.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Game.Tests.gameplay.VertexAnimation;

/// <summary>
/// A run with a two-bone arm along x that bends at the elbow over a one-second clip, and a recorder on it.
/// Frames are 1/30 s, so the clip records 30 frames.
/// </summary>
internal sealed class VertexRig : IDisposable
{
    public const float Frame = 1f / 30f;

    /// <summary>
    /// The elbow is at x = 1: the first two points belong to the upper bone, the last two to the
    /// fore bone, and the middle one is shared half and half.
    /// </summary>
    private static readonly Vector3[] Rest = [new(0f, 0f, 0f), new(0.5f, 0f, 0f), new(1f, 0.2f, 0f), new(1.5f, 0f, 0f), new(2f, 0f, 0f)];

    public VertexRig()
    {
        // Subscribed before the runtime exists, so its start-up lines are caught too. Lines is
        // already there, as property initialisers run before the constructor body.
        Log.MessageLogged += Record;
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Seed = 7,
        });
        Runtime.Start();
        Scope = Runtime.Enter();
        Arm = new Node("Arm");
        var upper = new Node("Upper", Arm);
        var fore = new Node("Fore", upper) { LocalPosition = new Vector3(1f, 0f, 0f) };
        var mesh = new Mesh("Arm");
        mesh.SetVertices(Rest);
        mesh.SetIndices([0, 1, 2, 2, 3, 4]);
        Player = Arm.Add(new ClipPlayer());
        Skin = Arm.Add(new SkinnedMeshRenderer
        {
            SharedMesh = mesh,
            Bones = [upper, fore],
            BoneWeights = [BoneWeight.On(0), BoneWeight.On(0), BoneWeight.Between(0, 1, 0.5f), BoneWeight.On(1), BoneWeight.On(1)],
        });
        // Must come before the clip moves a bone: skinning measures each bend from the poses
        // captured here.
        Skin.CaptureBindPoses();
        Clip = new AnimationClip("Bend");
        // A quarter turn of the fore bone while the upper one rises by 0.5. At 1 s the tip has
        // gone from (2, 0, 0) to (1, 1.5, 0).
        Clip.Track("Upper/Fore").Rotation.Add(0f, Quaternion.Identity).Add(1f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
        Clip.Track("Upper").Position.Add(0f, Vector3.Zero).Add(1f, new Vector3(0f, 0.5f, 0f));
        Recorder = Arm.Add(new VertexRecorder { animationData = Data, animationClip = Clip, skinnedMeshRenderer = Skin });
        Step();
    }

    public Runtime Runtime { get; }

    public IDisposable Scope { get; }

    public Node Arm { get; }

    public ClipPlayer Player { get; }

    public SkinnedMeshRenderer Skin { get; }

    public AnimationClip Clip { get; }

    public VertexAnimationData Data { get; } = new();

    public VertexRecorder Recorder { get; }

    public List<LogMessage> Lines { get; } = [];

    public static int VertexCount => Rest.Length;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>The arm's bent vertices with the clip posed at a time, baked afresh.</summary>
    public Vector3[] PoseAt(float time)
    {
        // Poses the real nodes, so the arm keeps this pose afterwards; the bake goes into a new
        // mesh and leaves the shared one as it was.
        Clip.SampleInto(Arm, time);
        var baked = new Mesh("Check");
        Skin.BakeMesh(baked);
        return baked.Vertices.ToArray();
    }

    /// <summary>A plain mesh in the arm's rest shape with a replay on it.</summary>
    public VertexAnimator Replay(float speed, VertexAnimationData? data = null, int vertices = 5)
    {
        var mesh = new Mesh("Replay");
        mesh.SetVertices(Rest.Take(vertices).ToArray());
        var node = new Node("Replay");
        node.Add(new MeshRenderer { Mesh = mesh });
        // Without data the replay plays Data, the list the recorder fills.
        return node.Add(new VertexAnimator { animationData = data ?? Data, animationSpeed = speed });
    }

    public void Dispose()
    {
        Scope.Dispose();
        Runtime.Dispose();
        // The event is static: a handler left on it would keep this rig alive and go on collecting
        // lines from later tests. Removed last, so lines logged during shutdown are still kept.
        Log.MessageLogged -= Record;
    }

    private void Record(LogMessage message) => Lines.Add(message);
}
