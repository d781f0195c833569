/*
 * Adds one note onto the buffer: an accumulated phase drives the soft wave through a low-pass
 * filter, and envelope and velocity scale the result.
 */
using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A singing lead: a rounded square with a late, gentle vibrato, through a low-pass.</summary>
public sealed class SoftLead : Instrument
{
    private static readonly Envelope Shape = new(0.012f, 0.25f, 0.7f, 0.12f);

    public float Brightness { get; init; } = 2600f;

    public override float Tail => Shape.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = SoundingSamples(held, into.Length);
        var shape = Shape;
        var filter = new Filter(Brightness, 0.6f);
        var step = hz / (double)Synth.SampleRate;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            // Pitch is recomputed every 32 samples, about 0.7 ms, and step holds in between. Depth
            // is 0 until 0.18 s and reaches its full 0.4% at 0.43 s.
            if ((i & 31) == 0)
            {
                // The vibrato comes in after the note has settled.
                var depth = 0.004f * Math.Clamp((t - 0.18f) * 4f, 0f, 1f);
                step = hz * (1f + (depth * MathF.Sin(MathF.Tau * 5.2f * t))) / Synth.SampleRate;
            }

            // Summing steps keeps the wave continuous when the pitch changes.
            phase += step;
            filter.Process(Wave.Soft(phase));
            into[i] += filter.Low * 0.5f * velocity * shape.Level(t, held);
        }
    }
}
