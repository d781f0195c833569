namespace Coinmill.Content.Sounds;

/// <summary>
/// A small room: eight damped feedback combs in parallel and four all-passes in a row (the classic design),
/// tuned for 48 kHz. Returns only the wet signal, to be mixed under the dry one.
/// </summary>
public static class Reverb
{
    private static readonly int[] Combs = [1215, 1293, 1390, 1476, 1548, 1623, 1695, 1760];
    private static readonly int[] AllPasses = [605, 480, 371, 245];

    /// <param name="room">0 to 1: how long the tail rings.</param>
    /// <param name="damping">0 to 1: how fast its highs die away.</param>
    /// <param name="loop">Runs the buffer twice round, so the tail of its end sounds over its start.</param>
    public static float[] Wet(ReadOnlySpan<float> dry, float room, float damping, bool loop)
    {
        var wet = new float[dry.Length];
        Wet(dry, wet, room, damping, loop);
        return wet;
    }

    /// <summary>The wet signal into <paramref name="wet"/>, as long as the dry one; it may be the dry buffer itself.</summary>
    public static void Wet(ReadOnlySpan<float> dry, Span<float> wet, float room, float damping, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(wet.Length, dry.Length);
        var feedback = 0.7f + (0.28f * room);
        var combs = Combs.Select(n => new float[n]).ToArray();
        var combLow = new float[Combs.Length];
        var combAt = new int[Combs.Length];
        var passes = AllPasses.Select(n => new float[n]).ToArray();
        var passAt = new int[AllPasses.Length];

        for (var pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var input = dry[i] * 0.03f;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    var held = line[combAt[c]];
                    combLow[c] = held + (damping * (combLow[c] - held));
                    line[combAt[c]] = input + (combLow[c] * feedback);
                    combAt[c] = (combAt[c] + 1) % line.Length;
                    sum += held;
                }

                for (var a = 0; a < passes.Length; a++)
                {
                    var line = passes[a];
                    var held = line[passAt[a]];
                    line[passAt[a]] = sum + (held * 0.5f);
                    sum = held - sum;
                    passAt[a] = (passAt[a] + 1) % line.Length;
                }

                if (pass == 1)
                {
                    // Read dry[i] above before this write, so the two may share a buffer.
                    wet[i] = sum;
                }
            }
        }
    }
}
