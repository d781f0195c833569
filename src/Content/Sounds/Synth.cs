namespace Coinmill.Content.Sounds;

/// <summary>
/// A tiny synthesiser for the game's effects: oscillators with pitch sweeps and soft envelopes, rendered into
/// mono float samples. Every sound starts with a few milliseconds of attack so nothing clicks.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>Adds a tone that glides from one pitch to another, shaped by an attack and an exponential decay.</summary>
    public static void Tone(float[] into, float start, float length, float fromHz, float toHz, float volume, Wave wave = Wave.Sine, float attack = 0.004f, float decay = 8f)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(length * SampleRate), into.Length - first);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = t / length;
            var hz = fromHz * MathF.Pow(toHz / fromHz, progress);
            phase += hz / SampleRate;
            var envelope = MathF.Min(1f, t / attack) * MathF.Exp(-decay * t) * MathF.Min(1f, (length - t) / 0.004f);
            into[first + i] += Sample(wave, phase) * envelope * volume;
        }
    }

    /// <summary>Adds filtered noise: a soft swish or a drum's body.</summary>
    public static void Noise(float[] into, float start, float length, float volume, float brightness, int seed, float decay = 20f)
    {
        var random = new Random(seed);
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(length * SampleRate), into.Length - first);
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var white = (float)(random.NextDouble() * 2.0 - 1.0);
            low += (white - low) * brightness;
            var envelope = MathF.Min(1f, t / 0.003f) * MathF.Exp(-decay * t) * MathF.Min(1f, (length - t) / 0.004f);
            into[first + i] += low * envelope * volume;
        }
    }

    /// <summary>Scales the sound so its loudest sample sits at the given peak.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        if (loudest > 0f)
        {
            var gain = peak / loudest;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }

        return samples;
    }

    private static float Sample(Wave wave, double phase)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Triangle => 4f * MathF.Abs(cycle - 0.5f) - 1f,
            // A square with its edges rounded off: bright but never harsh.
            Wave.Soft => MathF.Tanh(3f * MathF.Sin(MathF.Tau * cycle)) * 0.8f,
            _ => MathF.Sin(MathF.Tau * cycle),
        };
    }
}
