using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A hi-hat or a shaker: high noise with a quick fall; a slower rise makes it a shaker.</summary>
public sealed class HiHat : Instrument
{
    public float Attack { get; init; } = 0.001f;

    public float Decay { get; init; } = 0.03f;

    /// <summary>Hz below which the noise is taken away.</summary>
    public float Cutoff { get; init; } = 7000f;

    public override float Tail => Attack + (Decay * 5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = Math.Min(Synth.Samples(Tail), into.Length);
        var noise = new NoiseSource(seed);
        var filter = new Filter(Cutoff, 0.7f);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            filter.Process(noise.Next());
            var level = MathF.Min(1f, t / Attack) * MathF.Exp(-MathF.Max(0f, t - Attack) / Decay) * MathF.Min(1f, (count - i) / 100f);
            into[i] += filter.High * 0.5f * velocity * level;
        }
    }
}
