using System.Numerics;

namespace Coinmill.Engine;

/// <summary>The emitter's shape, placed by <see cref="Offset"/> and turned by <see cref="Rotation"/> within the node.</summary>
public readonly record struct ParticleShape
{
    public ParticleShapeKind Kind { get; init; }

    /// <summary>The ball's radius, or the radius of the cone's base disc.</summary>
    public float Radius { get; init; }

    /// <summary>The cone's half angle, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>The box's full size.</summary>
    public Vector3 Size { get; init; }

    /// <summary>Particles of a ball are born on its surface instead of inside it.</summary>
    public bool FromSurface { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Euler angles in degrees; forward is the shape's +Z.</summary>
    public Vector3 Rotation { get; init; }

    public static ParticleShape Point => new() { Kind = ParticleShapeKind.Point };

    public static ParticleShape Sphere(float radius, bool fromSurface = false) =>
        new() { Kind = ParticleShapeKind.Sphere, Radius = radius, FromSurface = fromSurface };

    public static ParticleShape Cone(float angle, float radius) => new() { Kind = ParticleShapeKind.Cone, Angle = angle, Radius = radius };

    public static ParticleShape Box(Vector3 size) => new() { Kind = ParticleShapeKind.Box, Size = size };
}
