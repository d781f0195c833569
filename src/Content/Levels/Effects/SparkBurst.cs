/*
 * Builds a one-shot spark burst at a point local to its parent and returns the particle system,
 * which stays silent until the caller plays it.
 */
using System.Numerics;
using Coinmill.Content.Models.Enemies;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Effects;

/// <summary>A burst of golden sparks round a trap when it is made faster.</summary>
public static class SparkBurst
{
    /// <summary>
    /// Made on first use and then shared, so building a burst for each trap costs no further mesh.
    /// </summary>
    private static readonly Lazy<Mesh> Spark = new(CrystalModel.Sparkle);

    public static ParticleSystem Build(Node parent, Vector3 localCentre)
    {
        var node = new Node("SpeedUpFx", parent) { LocalPosition = localCentre };
        // The cap of 20 matches the largest burst. Sparks shrink steadily to nothing within 0.8
        // seconds, and in world space they stay behind if the parent moves.
        var burst = node.Add(new ParticleSystem
        {
            Duration = 0.2f,
            Looping = false,
            PlayOnAwake = false,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 16, 20)],
            StartLifetime = ParticleRange.Between(0.45f, 0.8f),
            StartSpeed = ParticleRange.Between(2f, 3.6f),
            StartSize = ParticleRange.Between(0.3f, 0.5f),
            StartRotation = ParticleRange.Between(0f, 360f),
            AngularVelocity = ParticleRange.Between(-360f, 360f),
            GravityModifier = 0.5f,
            Shape = ParticleShape.Sphere(1f),
            SizeOverLifetime = new ParticleCurve((0f, 1f), (1f, 0f)),
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 20,
        });
        node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Mesh, Mesh = Spark.Value, Material = SharedMaterials.Spark });
        return burst;
    }
}
