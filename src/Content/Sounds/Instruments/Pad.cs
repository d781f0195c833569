using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>A soft chord voice: three slightly detuned triangles through a low-pass, fading in and out slowly.</summary>
public sealed class Pad : Instrument
{
    public Envelope Shape { get; init; } = new(0.25f, 1.2f, 0.8f, 0.5f);

    /// <summary>Cutoff of the low-pass in Hz: lower is warmer.</summary>
    public float Brightness { get; init; } = 1600f;

    public override float Tail => Shape.Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Play(Span<float> into, float hz, float held, float velocity, int seed)
    {
        var count = SoundingSamples(held, into.Length);
        var shape = Shape;
        var filter = new Filter(Brightness, 0.6f);
        // Each note starts its voices at their own phases, so chords do not all begin on one wave front.
        var noise = new NoiseSource(seed);
        double a = (noise.Next() + 1f) / 2f, b = (noise.Next() + 1f) / 2f, c = (noise.Next() + 1f) / 2f;
        double stepA = hz / (double)Synth.SampleRate, stepB = stepA * 1.0041, stepC = stepA * 0.9962;
        for (var i = 0; i < count; i++)
        {
            a += stepA;
            b += stepB;
            c += stepC;
            filter.Process((Wave.Triangle(a) + Wave.Triangle(b) + Wave.Triangle(c)) / 3f);
            into[i] += filter.Low * velocity * shape.Level(i / (float)Synth.SampleRate, held);
        }
    }
}
