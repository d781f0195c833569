using System.Numerics;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

public sealed partial class LevelStage
{
    /// <summary>The roadside board for in-game adverts; empty until the level puts one up.</summary>
    public Node? Billboard { get; private set; }

    /// <summary>The board's plain face, where an advert is drawn.</summary>
    public MeshRenderer? BillboardFace { get; private set; }

    /// <summary>Puts the advert board up beside the track, turned by <paramref name="yaw"/> degrees from facing the camera.</summary>
    public Node AddBillboard(Vector3 at, float yaw, Color trim)
    {
        var board = new Node("Billboard", Root) { Position = at, LocalEulerAngles = new Vector3(0f, yaw, 0f) };
        board.Add(new MeshRenderer { Mesh = BillboardModel.Stand(trim), Material = new Material("Billboard") });
        var face = new Node("Face", board)
        {
            LocalPosition = new Vector3(0f, BillboardModel.FaceHeightAboveGround, 0f),
            LocalEulerAngles = new Vector3(BillboardModel.Lean, 0f, 0f),
        };
        face.LocalPosition += Vector3.Transform(new Vector3(0f, 0f, -0.04f), face.LocalRotation);
        BillboardFace = face.Add(new MeshRenderer
        {
            Mesh = BillboardModel.FacePanel(),
            Material = new Material("BillboardFace", MaterialShading.Unlit, Color.White) { DoubleSided = true },
            CastShadows = false,
        });
        Billboard = board;
        KeepClear(at, BillboardModel.FaceWidth / 2f + 0.3f);
        return board;
    }

    /// <summary>A scenery part of its own that keeps turning, such as a gear or a wheel.</summary>
    public Node AddTurning(string name, Mesh mesh, Vector3 at, Vector3 axis, float degreesPerSecond)
    {
        var node = new Node(name, Root) { Position = at };
        node.Add(new MeshRenderer { Mesh = mesh, Material = new Material(name) });
        node.Add(new LoopRotateAroundAnimation { rotationSpeed = degreesPerSecond, rotationAxis = axis });
        return node;
    }

    /// <summary>Rebuilds the mound over the tunnel in the level's own colours.</summary>
    public void SetTunnelMound(Color mound, Color stone)
    {
        var renderer = Root.Children.First(child => child.Name == "Tunnel").GetComponent<MeshRenderer>()!;
        renderer.Mesh = GatewayModel.TunnelMound(Layout.Width + 0.8f, mound, stone);
    }

    /// <summary>Keeps scenery off the stretches the blobs walk inside the portal and the tunnel.</summary>
    public void KeepEndsClear()
    {
        KeepClear(PoseAt(0f).At(0f, -TrackPath.Overrun), Layout.Width);
        KeepClear(PoseAt(Length).At(0f, TrackPath.Overrun), Layout.Width);
    }
}
