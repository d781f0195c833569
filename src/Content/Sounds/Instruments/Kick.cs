using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A soft kick: a sine that drops from a thump to a low hum within a few tens of milliseconds.</summary>
public sealed class Kick : Instrument
{
    /// <summary>Hz the thump settles on.</summary>
    public float Low { get; init; } = 48f;

    /// <summary>Seconds the body lasts.</summary>
    public float Body { get; init; } = 0.22f;

    public override float Tail => Body * 1.6f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = Math.Min(Synth.Samples(Tail), into.Length);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            phase += (Low + (110f * MathF.Exp(-t / 0.03f))) / Synth.SampleRate;
            var level = MathF.Min(1f, t / 0.0015f) * MathF.Exp(-t / Body) * MathF.Min(1f, (count - i) / 300f);
            into[i] += MathF.Tanh(1.3f * Wave.Sine(phase)) * velocity * level;
        }
    }
}
