using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A round bass: a sine with a touch of its octave, warmed by a soft curve, a little pluck at the start.</summary>
public sealed class SoftBass : Instrument
{
    private static readonly Envelope Shape = new(0.008f, 0.3f, 0.75f, 0.07f);

    /// <summary>How much of the octave above sounds at the start (0 is a pure sine).</summary>
    public float Growl { get; init; } = 0.35f;

    public override float Tail => Shape.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = SoundingSamples(held, into.Length);
        var shape = Shape;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.SampleRate;
            phase += hz / Synth.SampleRate;
            var octave = Growl * (0.4f + (0.6f * MathF.Exp(-t * 12f)));
            var tone = Wave.Sine(phase) + (octave * Wave.Sine(phase * 2.0));
            into[i] += MathF.Tanh(1.4f * tone) * 0.75f * velocity * shape.Level(t, held);
        }
    }
}
