namespace Coinmill.Content.Sounds;

/// <summary>
/// A piece of music written as data: a tempo, sections of chords, bass, harmony, melody and drums, and the
/// order they are played in. Four beats a bar. The levels set the balance before the whole is brought to its
/// final peak.
/// </summary>
public sealed class Song
{
    public required string Name { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second sixteenth of the drums falls, as a share of a sixteenth (0 is straight).</summary>
    public float Swing { get; init; }

    public required IReadOnlyDictionary<char, Section> Sections { get; init; }

    /// <summary>Section letters in playing order, e.g. "AABA"; spaces are ignored.</summary>
    public required string Form { get; init; }

    /// <summary>The lowest note a bass root is placed on.</summary>
    public string BassFrom { get; init; } = "C2";

    /// <summary>The lowest note a harmony root is placed on.</summary>
    public string ChordsFrom { get; init; } = "F3";

    public Instrument Bass { get; init; } = new SoftBass();

    public Instrument Harmony { get; init; } = new Pad();

    public Instrument Lead { get; init; } = new Pluck();

    public Instrument Kick { get; init; } = new Kick();

    public Instrument Snare { get; init; } = new Snare();

    public Instrument Hat { get; init; } = new HiHat();

    public Instrument Perc { get; init; } = new Tom();

    public string PercPitch { get; init; } = "D4";

    public float BassLevel { get; init; } = 0.7f;

    public float HarmonyLevel { get; init; } = 0.35f;

    public float LeadLevel { get; init; } = 0.8f;

    public float KickLevel { get; init; } = 0.8f;

    public float SnareLevel { get; init; } = 0.45f;

    public float HatLevel { get; init; } = 0.25f;

    public float PercLevel { get; init; } = 0.4f;

    /// <summary>How much of the harmony and lead is sent to the room.</summary>
    public float Reverb { get; init; } = 0.35f;

    /// <summary>0 to 1: the size of the room.</summary>
    public float Room { get; init; } = 0.6f;

    /// <summary>Seconds between the lead's echoes; 0 for none.</summary>
    public float EchoSeconds { get; init; }

    public float EchoLevel { get; init; } = 0.3f;

    /// <summary>Hz above which the final mix is rolled off.</summary>
    public float Brightness { get; init; } = 11000f;

    public float BarSeconds => 240f / Tempo;

    public IEnumerable<Section> Played => Form.Where(c => !char.IsWhiteSpace(c)).Select(c => Sections[c]);

    public int Bars => Played.Sum(section => section.Bars);

    public float Seconds => Bars * BarSeconds;
}
