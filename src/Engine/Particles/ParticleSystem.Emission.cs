using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Emitting: the steady rate, the bursts and the shape particles are born from.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>Emits particles now, whether or not the system is playing; returns how many fit.</summary>
    public int Emit(int count)
    {
        var emitted = 0;
        var pull = GravityInSpace();
        for (var i = 0; i < count && Spawn(0f, pull); i++)
        {
            emitted++;
        }

        return emitted;
    }

    /// <summary>Emits for <paramref name="delta"/> seconds of the cycle, wrapping round for a looping system.</summary>
    private void EmitOver(float delta, Vector3 pull)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
            {
                return;
            }

            delta = -_delayLeft;
            _delayLeft = 0f;
        }

        var left = delta;
        while (true)
        {
            var stretch = MathF.Min(left, _duration - _time);
            EmitStretch(_time, _time + stretch, left - stretch, pull);
            _time += stretch;
            left -= stretch;
            if (_time < _duration)
            {
                return;
            }

            if (!Looping)
            {
                _time = _duration;
                _emitting = false;
                return;
            }

            _time = 0f;
            if (left <= 0f)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Emits for the cycle times from <paramref name="from"/> up to <paramref name="to"/>; particles born earlier in
    /// the stretch have already aged by the time the frame ends (<paramref name="after"/> more seconds follow it).
    /// </summary>
    private void EmitStretch(float from, float to, float after, Vector3 pull)
    {
        var length = to - from;
        _rateCarry += MathF.Max(0f, RateOverTime) * length;
        var steady = (int)_rateCarry;
        _rateCarry -= steady;
        for (var i = 0; i < steady; i++)
        {
            var bornAt = from + length * (i + 0.5f) / steady;
            if (!Spawn(to - bornAt + after, pull))
            {
                _rateCarry = 0f;
                break;
            }
        }

        foreach (var burst in Bursts)
        {
            for (var cycle = 0; cycle < Math.Max(1, burst.Cycles); cycle++)
            {
                var at = burst.Time + cycle * burst.Interval;
                if (at < from || at >= to)
                {
                    continue;
                }

                var count = burst.MinCount >= burst.MaxCount
                    ? burst.MinCount
                    : (int)MathF.Round(_random.Range(burst.MinCount, burst.MaxCount));
                for (var i = 0; i < count && Spawn(to - at + after, pull); i++)
                {
                }
            }
        }
    }

    /// <summary>One new particle, already moved on by <paramref name="age"/> seconds; false when the system is full.</summary>
    private bool Spawn(float age, Vector3 pull)
    {
        if (_count >= _maxParticles)
        {
            return false;
        }

        if (_count == _particles.Length)
        {
            // Grows while an effect warms up, never past its cap.
            Array.Resize(ref _particles, Math.Min(_maxParticles, Math.Max(16, _particles.Length * 2)));
        }

        var (position, direction) = SampleShape();
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Vector3.Transform(position, Node.LocalToWorld);
            direction = Vector3.Transform(direction, Node.Rotation);
        }

        var lifetime = MathF.Max(StartLifetime.Sample(ref _random), 1e-4f);
        if (age >= lifetime)
        {
            // Born and gone within the frame.
            return true;
        }

        ref var particle = ref _particles[_count++];
        particle = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed.Sample(ref _random),
            Lifetime = lifetime,
            StartSize = StartSize.Sample(ref _random),
            StartColor = StartColor.Sample(ref _random),
            Rotation = StartRotation.Sample(ref _random),
            AngularVelocity = AngularVelocity.Sample(ref _random),
        };
        if (age > 0f)
        {
            Advance(ref particle, age, pull);
        }
        else
        {
            Shade(ref particle);
        }

        return true;
    }

    /// <summary>A birth point and unit direction in the node's space.</summary>
    private (Vector3 Position, Vector3 Direction) SampleShape()
    {
        var shape = Shape;
        Vector3 position, direction;
        switch (shape.Kind)
        {
            case ParticleShapeKind.Sphere:
                direction = _random.OnUnitSphere();
                position = direction * (shape.Radius * (shape.FromSurface ? 1f : MathF.Cbrt(_random.Next())));
                break;
            case ParticleShapeKind.Cone:
                // Further out on the disc, further out of line, up to the cone's angle at its rim.
                var reach = MathF.Sqrt(_random.Next());
                var around = _random.Next() * MathF.Tau;
                var (sine, cosine) = MathF.SinCos(around);
                var tilt = reach * Math.Clamp(shape.Angle, 0f, 90f) * Mathx.Deg2Rad;
                position = new Vector3(cosine, sine, 0f) * (reach * shape.Radius);
                direction = new Vector3(cosine * MathF.Sin(tilt), sine * MathF.Sin(tilt), MathF.Cos(tilt));
                break;
            case ParticleShapeKind.Box:
                position = new Vector3(_random.Next() - 0.5f, _random.Next() - 0.5f, _random.Next() - 0.5f) * shape.Size;
                direction = Vector3.UnitZ;
                break;
            default:
                position = Vector3.Zero;
                direction = _random.OnUnitSphere();
                break;
        }

        if (shape.Rotation != Vector3.Zero)
        {
            var turn = Mathx.Euler(shape.Rotation);
            position = Vector3.Transform(position, turn);
            direction = Vector3.Transform(direction, turn);
        }

        return (position + shape.Offset, direction);
    }
}
