namespace Coinmill.Content.Sounds;

/// <summary>
/// A chord by its symbol: a root letter with accidentals and a quality, e.g. "C", "Am", "F#m7", "Gsus4",
/// "Bbmaj7". Tones are numbered as musicians do: 1 the root, 3 the third, 5 the fifth, 7 the seventh, 8 the
/// octave, 9 the ninth.
/// </summary>
public sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
        ["madd9"] = [0, 3, 7, 14],
        ["dim"] = [0, 3, 6],
    };

    private Chord(string symbol, int root, int[] intervals)
    {
        Symbol = symbol;
        Root = root;
        Intervals = intervals;
    }

    public string Symbol { get; }

    /// <summary>Semitones above C, 0 to 11.</summary>
    public int Root { get; }

    /// <summary>Semitones above the root, the root's 0 first.</summary>
    public IReadOnlyList<int> Intervals { get; }

    public static Chord Parse(string symbol)
    {
        var (root, used) = Pitch.PitchClass(symbol);
        var quality = symbol[used..];
        return Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(symbol, root, intervals)
            : throw new FormatException($"'{symbol}' has an unknown chord quality '{quality}'.");
    }

    /// <summary>The root as the first MIDI note at or above <paramref name="lowest"/>.</summary>
    public int RootFrom(int lowest) => lowest + ((Root - lowest) % 12 + 12) % 12;

    /// <summary>A numbered chord tone (1, 3, 5, 7, 8, 9) above the root placed from <paramref name="lowest"/>.</summary>
    public int Tone(int degree, int lowest) => RootFrom(lowest) + degree switch
    {
        1 => 0,
        3 => Intervals[1],
        5 => Intervals[2],
        7 => Intervals.Count > 3 && Intervals[3] < 12 ? Intervals[3] : 12,
        8 => 12,
        9 => 14,
        10 => Intervals[1] + 12,
        _ => throw new FormatException($"{Symbol} has no tone numbered {degree}; use 1, 3, 5, 7, 8, 9 or 10."),
    };

    /// <summary>Every tone of the chord, the root placed from <paramref name="lowest"/>.</summary>
    public IEnumerable<int> Tones(int lowest)
    {
        var root = RootFrom(lowest);
        return Intervals.Select(interval => root + interval);
    }

    public override string ToString() => Symbol;
}
