namespace Coinmill.Content.Sounds;

/// <summary>A soft echo: each repeat quieter and darker than the one before. Returns only the repeats.</summary>
public static class Echo
{
    /// <param name="loop">Runs the buffer twice round, so the repeats of its end sound over its start.</param>
    public static float[] Repeats(ReadOnlySpan<float> dry, float delaySeconds, float feedback, bool loop)
    {
        var repeats = new float[dry.Length];
        Repeats(dry, repeats, delaySeconds, feedback, loop);
        return repeats;
    }

    /// <summary>The repeats into <paramref name="repeats"/>, as long as the dry signal.</summary>
    public static void Repeats(ReadOnlySpan<float> dry, Span<float> repeats, float delaySeconds, float feedback, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(repeats.Length, dry.Length);
        var line = new float[Math.Max(1, Synth.Samples(delaySeconds))];
        var at = 0;
        var darker = new Filter(2500f, 0.6f);
        for (var pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var echo = line[at];
                darker.Process(dry[i] + (echo * feedback));
                line[at] = darker.Low;
                at = (at + 1) % line.Length;
                if (pass == 1)
                {
                    repeats[i] = echo;
                }
            }
        }
    }
}
