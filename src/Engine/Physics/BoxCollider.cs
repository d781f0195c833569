using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A box with its edges along the node's axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths in the node's own space.</summary>
    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    internal override WorldShape ShapeAt(in Pose pose) =>
        WorldShape.Box(pose.TransformPoint(Center), pose.Rotation, Size * 0.5f * pose.Scale);
}
