namespace Coinmill.Content.Sounds;

/// <summary>
/// A stretch of a song, one chord word a bar. Its tunes are written in eighth notes (eight steps a bar) and its
/// drums in sixteenths (sixteen a bar); see <see cref="Pattern"/>. A part shorter than the section repeats,
/// and an empty part is silent.
/// </summary>
public sealed class Section
{
    /// <summary>One chord symbol a bar; "Am,F" shares a bar between two chords.</summary>
    public required string Chords { get; init; }

    /// <summary>Chord tone numbers or note names, played from the song's lowest bass note.</summary>
    public string Bass { get; init; } = "";

    /// <summary>"x" for the whole chord or chord tone numbers, played from the song's lowest chord note.</summary>
    public string Harmony { get; init; } = "";

    /// <summary>Note names.</summary>
    public string Melody { get; init; } = "";

    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    public string Hat { get; init; } = "";

    /// <summary>Hand drum hits at the song's drum pitch.</summary>
    public string Perc { get; init; } = "";

    public int Bars => ChordsByBar.Count;

    /// <summary>The chords of each bar, parsed once.</summary>
    public IReadOnlyList<Chord[]> ChordsByBar => field ??=
        [.. Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(w => w != "|").Select(w => w.Split(',').Select(Chord.Parse).ToArray())];
}
