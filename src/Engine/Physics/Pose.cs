using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Where a node is in the world: its origin, rotation and (lossy) scale.</summary>
internal struct Pose(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;
    public Vector3 Scale = scale;

    public static Pose Of(Node node)
    {
        node.GetWorldPose(out var position, out var rotation, out var scale);
        return new Pose(position, rotation, scale);
    }

    public readonly Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);
}
