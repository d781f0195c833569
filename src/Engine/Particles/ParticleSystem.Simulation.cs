using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Moving particles on, one frame at a time.</summary>
public sealed partial class ParticleSystem
{
    private Particle[] _particles = [];
    private int _count;

    /// <summary>Ages and moves the particles, emits what this stretch of the cycle calls for, and reports a stop.</summary>
    internal void Simulate(float delta)
    {
        if (_count == 0 && !_emitting && !_stopOwed)
        {
            return;
        }

        var pull = GravityInSpace();
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            if (particle.Age + delta >= particle.Lifetime)
            {
                // The last particle takes this one's place; look at the same index again.
                _particles[i--] = _particles[--_count];
                continue;
            }

            Advance(ref particle, delta, pull);
        }

        if (_emitting)
        {
            EmitOver(delta, pull);
        }

        if (_stopOwed && !_emitting && _count == 0)
        {
            ReportStop();
        }
    }

    /// <summary>Gravity in the simulation space, per second per second.</summary>
    private Vector3 GravityInSpace()
    {
        var pull = Gravity * GravityModifier;
        if (pull == Vector3.Zero || SimulationSpace == ParticleSimulationSpace.World)
        {
            return pull;
        }

        var local = Vector3.Transform(pull, Quaternion.Inverse(Node.Rotation));
        var scale = Node.LossyScale;
        return new Vector3(Divide(local.X, scale.X), Divide(local.Y, scale.Y), Divide(local.Z, scale.Z));
    }

    private void Advance(ref Particle particle, float delta, Vector3 pull)
    {
        particle.Age += delta;
        particle.Velocity += pull * delta;
        particle.Position += particle.Velocity * delta;
        particle.Rotation += particle.AngularVelocity * delta;
        Shade(ref particle);
    }

    /// <summary>Size and colour for the particle's age.</summary>
    private void Shade(ref Particle particle)
    {
        var t = particle.NormalizedAge;
        particle.Size = SizeOverLifetime is { } size ? particle.StartSize * size.Evaluate(t) : particle.StartSize;
        particle.Color = ColorOverLifetime is { } color ? particle.StartColor * color.Evaluate(t) : particle.StartColor;
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
