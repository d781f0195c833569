/*
 * Adds one decaying hit onto the buffer; its length comes from Decay and the room left, not from
 * held.
 */
using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A hand drum or wood block: a pitched sine that sags a little as it dies.</summary>
public sealed class Tom : Instrument
{
    public float Decay { get; init; } = 0.12f;

    public override float Tail => Decay * 4f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = Math.Min(Synth.Samples(Tail), into.Length);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            // Starts at 1.25 times hz and settles with a 15 ms time constant.
            phase += hz * (1f + (0.25f * MathF.Exp(-t / 0.015f))) / Synth.SampleRate;
            // After four Decay times about 1.8% of the level remains, so the last 200 samples ramp
            // down to avoid a click.
            var level = MathF.Min(1f, t / 0.002f) * MathF.Exp(-t / Decay) * MathF.Min(1f, (count - i) / 200f);
            into[i] += (Wave.Sine(phase) + (0.2f * Wave.Sine(phase * 2.01))) * 0.7f * velocity * level;
        }
    }
}
