using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A brushed snare: a short tonal knock under a band of noise.</summary>
public sealed class Snare : Instrument
{
    /// <summary>Centre of the noise band in Hz.</summary>
    public float Colour { get; init; } = 2200f;

    /// <summary>Seconds the noise takes to fall by about two thirds.</summary>
    public float Decay { get; init; } = 0.08f;

    public override float Tail => Decay * 4f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = Math.Min(Synth.Samples(Tail), into.Length);
        var noise = new NoiseSource(seed);
        var band = new Filter(Colour, 0.7f);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            phase += (180f + (40f * MathF.Exp(-t / 0.01f))) / Synth.SampleRate;
            band.Process(noise.Next());
            var knock = 0.5f * Wave.Sine(phase) * MathF.Exp(-t / 0.04f);
            var hiss = 1.4f * band.Band * MathF.Exp(-t / Decay);
            var level = MathF.Min(1f, t / 0.002f) * MathF.Min(1f, (count - i) / 300f);
            into[i] += (knock + hiss) * velocity * level;
        }
    }
}
