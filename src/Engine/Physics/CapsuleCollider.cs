using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// A rod with round ends. <see cref="Height"/> is its full length, ends included, along <see cref="Direction"/>;
/// the radius grows with the larger of the node's two other scales.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _direction = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    public CapsuleAxis Direction
    {
        get => _direction;
        set => Reshape(ref _direction, value);
    }

    internal override WorldShape ShapeAt(in Pose pose)
    {
        var scale = Vector3.Abs(pose.Scale);
        var (along, across, axis) = Direction switch
        {
            CapsuleAxis.X => (scale.X, MathF.Max(scale.Y, scale.Z), Vector3.UnitX),
            CapsuleAxis.Y => (scale.Y, MathF.Max(scale.X, scale.Z), Vector3.UnitY),
            _ => (scale.Z, MathF.Max(scale.X, scale.Y), Vector3.UnitZ),
        };
        var radius = MathF.Abs(Radius) * across;
        var halfSegment = MathF.Max(0f, MathF.Abs(Height) * 0.5f * along - radius);
        var center = pose.TransformPoint(Center);
        var offset = Vector3.Transform(axis, pose.Rotation) * halfSegment;
        return WorldShape.Capsule(center - offset, center + offset, radius);
    }
}
