/*
 * Gives the world sphere for any pose asked about, ignoring the signs of radius and scale.
 */
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A ball; its radius grows with the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    internal override WorldShape ShapeAt(in Pose pose)
    {
        var scale = Vector3.Abs(pose.Scale);
        // A sphere cannot stretch unevenly: scale (1, -3, 2) turns radius 0.5 into 1.5.
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Sphere(pose.TransformPoint(Center), MathF.Abs(Radius) * largest);
    }
}
