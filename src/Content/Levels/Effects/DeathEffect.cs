/*
 * Builds the template for a blob's death as one inactive tree with two one-shot particle systems:
 * a single flat puddle on the root and a burst of drops on a child. BloodFx on the root holds the
 * puddle's system and the drops' renderer, which is how the run reaches both. The two meshes are
 * made once and shared by all the trees built here.
 */
using System.Numerics;
using Coinmill.Content.Models.Effects;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Effects;

/// <summary>
/// The death of a blob: a puddle that splats out on the ground and fades, and a burst of jelly drops that fly up
/// and fall back. The run colours a copy per enemy material.
/// </summary>
public static class DeathEffect
{
    private static readonly Lazy<Mesh> Puddle = new(SplatModel.Puddle);
    private static readonly Lazy<Mesh> Drop = new(SplatModel.Drop);

    public static BloodFx Build(Node parent)
    {
        var node = new Node("DeathFx", parent);
        // One particle whose size curve does the splat. It overshoots to 1.05 at 8% of its 1.5
        // seconds (0.12 s), settles, holds about 0.95 until 70% (1.05 s) and then shrinks to
        // nothing.
        var splat = node.Add(new ParticleSystem
        {
            Duration = 0.1f,
            Looping = false,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 1, 1)],
            StartLifetime = 1.5f,
            StartSpeed = 0f,
            StartSize = ParticleRange.Between(1.4f, 1.7f),
            StartRotation = ParticleRange.Between(0f, 360f),
            Shape = ParticleShape.Point,
            SizeOverLifetime = new ParticleCurve((0f, 0.25f), (0.08f, 1.05f), (0.16f, 1f), (0.7f, 0.95f), (1f, 0f)),
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 1,
        });
        // No material is set here or on the drops, as the colour comes with each copy.
        node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Mesh, Mesh = Puddle.Value });

        // Raised 0.45 so that the drops burst from the body's height while the puddle stays on the
        // ground.
        var drops = new Node("Drops", node) { LocalPosition = new Vector3(0f, 0.45f, 0f) };
        // The cap of 18 equals the largest burst, so no drop is lost. The -90 degree turn points
        // the cone upwards.
        drops.Add(new ParticleSystem
        {
            Duration = 0.1f,
            Looping = false,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 14, 18)],
            StartLifetime = ParticleRange.Between(0.45f, 0.75f),
            StartSpeed = ParticleRange.Between(2.4f, 4.6f),
            StartSize = ParticleRange.Between(0.2f, 0.36f),
            StartRotation = ParticleRange.Between(0f, 360f),
            GravityModifier = 1.3f,
            Shape = ParticleShape.Cone(60f, 0.25f) with { Rotation = new Vector3(-90f, 0f, 0f) },
            SizeOverLifetime = new ParticleCurve((0f, 1f), (0.75f, 0.9f), (1f, 0.2f)),
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 18,
        });
        var sphere = drops.Add(new ParticleRenderer { Mode = ParticleRenderMode.Mesh, Mesh = Drop.Value });

        var effect = node.Add(new BloodFx { _sphereParticle = sphere, _bloodSpriteParticle = splat });
        // The tree stays off as a template, so a copy has to be activated before it plays.
        node.SetActive(false);
        return effect;
    }
}
