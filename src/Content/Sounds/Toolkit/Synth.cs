using System.Runtime.CompilerServices;

namespace Coinmill.Content.Sounds;

/// <summary>
/// The basic moves of the game's synthesis on mono float samples: buffers, tones with pitch glides, shaped
/// noise, and the finishing steps (filters, gentle saturation, folding a loop's tail, setting the peak).
/// Every tone starts with a few milliseconds of attack so nothing clicks.
/// </summary>
public static class Synth
{
    /// <summary>The output's own rate, so no clip is resampled.</summary>
    public const int SampleRate = 48000;

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Adds a tone that glides from one pitch to another, with a short rise and an exponential decay per second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(Span<float> into, float start, float length, float fromHz, float toHz, float volume, Func<double, float>? wave = null, float attack = 0.004f, float decay = 8f)
    {
        wave ??= Wave.Sine;
        var first = Samples(start);
        var count = Math.Min(Samples(length), into.Length - first);
        // The pitch and the decay both move by a fixed factor a sample.
        var glide = MathF.Pow(toHz / fromHz, 1f / Samples(length));
        var fall = MathF.Exp(-decay / SampleRate);
        var hz = fromHz;
        var level = volume;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            phase += hz / SampleRate;
            into[first + i] += wave(phase) * level * Edges(i, count, attack);
            hz *= glide;
            level *= fall;
        }
    }

    /// <summary>Adds noise through a band-pass sweeping between two centres: a swish, a squish or a drum's body.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(Span<float> into, float start, float length, float fromHz, float toHz, float volume, int seed, float attack = 0.003f, float decay = 20f, float resonance = 0.8f)
    {
        var first = Samples(start);
        var count = Math.Min(Samples(length), into.Length - first);
        var noise = new NoiseSource(seed);
        var filter = new Filter(fromHz, resonance);
        var fall = MathF.Exp(-decay / SampleRate);
        var level = volume;
        for (var i = 0; i < count; i++)
        {
            if ((i & 31) == 0)
            {
                filter.Tune(fromHz * MathF.Pow(toHz / fromHz, i / (float)count), resonance);
            }

            filter.Process(noise.Next());
            into[first + i] += filter.Band * level * Edges(i, count, attack);
            level *= fall;
        }
    }

    /// <summary>Scales the sound so its loudest sample sits at the given peak.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        Normalize(samples.AsSpan(), peak);
        return samples;
    }

    /// <summary>Scales the sound in place so its loudest sample sits at the given peak.</summary>
    public static void Normalize(Span<float> samples, float peak)
    {
        var loudest = Peak(samples);
        if (loudest > 0f)
        {
            var gain = peak / loudest;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return loudest;
    }

    /// <summary>Rounds off the loudest peaks (a soft tape-like curve) after bringing the peak to 1.</summary>
    public static void Saturate(Span<float> samples, float drive)
    {
        Normalize(samples, 1f);
        var norm = 1f / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(drive * samples[i]) * norm;
        }
    }

    /// <summary>
    /// Adds what rang past <paramref name="length"/> back onto the start, so the loop's end runs into its start
    /// as the tail would have run into the next bar.
    /// </summary>
    /// <remarks>Works in place: the loop is the buffer's first <paramref name="length"/> samples.</remarks>
    public static Span<float> FoldLoop(Span<float> samples, int length)
    {
        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
        {
            loop[(i - length) % length] += samples[i];
        }

        return loop;
    }

    /// <summary>
    /// A low- and high-pass over the whole buffer. A loop is filtered twice round, so the filter's state at its
    /// start is the state its end left, and the seam stays smooth.
    /// </summary>
    public static void Band(Span<float> samples, float lowCutHz, float highCutHz, bool loop)
    {
        var high = new Filter(lowCutHz, 0.6f);
        var low = new Filter(highCutHz, 0.6f);
        for (var pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                high.Process(samples[i]);
                low.Process(high.High);
                if (pass == 1)
                {
                    samples[i] = low.Low;
                }
            }
        }
    }

    /// <summary>A rise over the attack and a 6 ms fade before the last sample, so neither end clicks.</summary>
    private static float Edges(int i, int count, float attack) =>
        MathF.Min(1f, MathF.Min(i / (attack * SampleRate), (count - i) / (0.006f * SampleRate)));
}
