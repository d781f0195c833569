using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A collider's volume placed in the world at one instant.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    public Vector3 Center;

    /// <summary>Radius of a sphere or capsule.</summary>
    public float Radius;

    /// <summary>Ends of a capsule's inner segment.</summary>
    public Vector3 A;
    public Vector3 B;

    /// <summary>A box's unit axes and half sizes along them.</summary>
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new() { Kind = ShapeKind.Sphere, Center = center, Radius = radius, A = center, B = center };

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new() { Kind = ShapeKind.Capsule, Center = (a + b) * 0.5f, Radius = radius, A = a, B = b };

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        Kind = ShapeKind.Box,
        Center = center,
        AxisX = Vector3.Transform(Vector3.UnitX, rotation),
        AxisY = Vector3.Transform(Vector3.UnitY, rotation),
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
        Half = Vector3.Abs(half),
    };

    public readonly WorldShape Shifted(Vector3 offset)
    {
        var moved = this;
        moved.Center += offset;
        moved.A += offset;
        moved.B += offset;
        return moved;
    }

    public void Shift(Vector3 offset)
    {
        Center += offset;
        A += offset;
        B += offset;
    }

    public readonly Aabb Bounds => Kind switch
    {
        ShapeKind.Box => Aabb.Around(Center, Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z),
        _ => new Aabb(Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius)),
    };

    /// <summary>The radius of a ball round <see cref="Center"/> that holds the whole shape.</summary>
    public readonly float Reach => Kind switch
    {
        ShapeKind.Box => Half.Length(),
        ShapeKind.Sphere => Radius,
        _ => (B - A).Length() * 0.5f + Radius,
    };

    /// <summary>Half the shape's thinnest width: how far it may move in one sub-step and still be caught.</summary>
    public readonly float Thickness => Kind switch
    {
        ShapeKind.Box => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)),
        _ => Radius,
    };

    /// <summary>A world point in the box's own frame (centre at the origin, axes aligned).</summary>
    public readonly Vector3 ToBoxFrame(Vector3 point)
    {
        var offset = point - Center;
        return new Vector3(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));
    }

    public readonly Vector3 DirectionToBoxFrame(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));
}
