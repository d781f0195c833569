using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// Emits and moves particles: a cycle of <see cref="Duration"/> seconds that emits at a steady rate and in
/// bursts, once or looping. Particles live in an array of structs that only grows (up to
/// <see cref="MaxParticles"/>), so a playing effect allocates nothing once warmed up. Each activation with
/// <see cref="PlayOnAwake"/> starts it afresh, so pooled effects replay every time they are handed out.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private float _duration = 5f;
    private int _maxParticles = 1000;

    /// <summary>Seconds of one emission cycle; at least a hundredth of a second.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = MathF.Max(value, 0.01f);
    }

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between a play and the first emission.</summary>
    public ParticleRange StartDelay { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public ParticleRange StartLifetime { get; set; } = 5f;

    /// <summary>Units a second, along the direction the shape gives.</summary>
    public ParticleRange StartSpeed { get; set; } = 5f;

    public ParticleRange StartSize { get; set; } = 1f;

    /// <summary>Degrees.</summary>
    public ParticleRange StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public ParticleRange AngularVelocity { get; set; }

    public ParticleColorRange StartColor { get; set; } = Color.White;

    /// <summary>How much of <see cref="Gravity"/> pulls on the particles.</summary>
    public float GravityModifier { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; }

    /// <summary>Most particles alive at once; emission past it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = Math.Max(0, value);
    }

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public ParticleBurst[] Bursts { get; set; } = [];

    public ParticleShape Shape { get; set; } = ParticleShape.Cone(25f, 0.5f);

    /// <summary>Multiplies the start size over each particle's life; none keeps it.</summary>
    public ParticleCurve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the start colour over each particle's life; none keeps it.</summary>
    public ParticleGradient? ColorOverLifetime { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Seed of the system's own random source; 0 takes one from the run, so copies of an effect differ.</summary>
    public uint RandomSeed { get; set; }

    /// <summary>Raised once each time the system stops: emission ended and the last particle died.</summary>
    public event Action<ParticleSystem>? Stopped;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public int ParticleCount => _count;

    /// <summary>From the simulation space to the world: the node's transform for local space, none for world space.</summary>
    public Matrix4x4 ParticleToWorld => SimulationSpace == ParticleSimulationSpace.Local ? Node.LocalToWorld : Matrix4x4.Identity;

    /// <summary>The renderer settings on the same node, if it is drawn.</summary>
    public ParticleRenderer? Renderer => GetComponent<ParticleRenderer>();
}
