using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// One live particle. Positions and velocities are in the system's simulation space (see
/// <see cref="ParticleSystem.ParticleToWorld"/>); rotation is in degrees about the view axis for sprites.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Color Color;
    public float Rotation;

    /// <summary>Seconds since the particle was born, and how many it lives in all.</summary>
    public float Age;
    public float Lifetime;

    public float StartSize;
    public Color StartColor;

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity;

    /// <summary>How far through its life the particle is, from 0 to 1.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
