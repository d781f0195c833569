/*
 * Checks the text notation the songs are written in, from the smallest piece up: note names to
 * MIDI numbers and frequencies, chord symbols to tones, pattern strings to timed notes or hits,
 * and at the end a whole Song rendered to samples. The parsing tests compare a literal string with
 * fixed numbers. The song test measures the rendered buffer with Synth.Peak, since the notes
 * cannot be read back from it.
 */
using Coinmill.Content.Sounds;

namespace Coinmill.Game.Tests.Sounds;

/// <summary>Notes, chords and patterns as the songs write them.</summary>
public sealed class NotationTests
{
    /// <summary>
    /// The octave number goes with the letter: Cb4 is one below C4 (60), so 59. In G#-1 the minus
    /// sign belongs to the octave, which starts at 0, and G# lies 8 above that.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440f)]
    [InlineData("C4", 60, 261.63f)]
    [InlineData("F#3", 54, 185f)]
    [InlineData("Bb5", 82, 932.33f)]
    [InlineData("Cb4", 59, 246.94f)]
    [InlineData("G#-1", 8, 12.98f)]
    public void Note_names_give_midi_numbers_and_frequencies(string name, int midi, float hz)
    {
        Assert.Equal(midi, Pitch.Midi(name));
        Assert.Equal(hz, Pitch.Hz(name), 0.01f);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    [InlineData("")]
    public void A_word_that_is_no_note_name_is_refused(string name) =>
        Assert.ThrowsAny<ArgumentException>(() => FormatOrArgument(() => Pitch.Midi(name)));

    /// <summary>
    /// The root is the first one at or above the lowest note. F3 is 53, so C starts on 60 and Am7
    /// on 57; A1 is 33, so F#m starts on 42; Gsus4 starts on its lowest note itself, G3 (55).
    /// </summary>
    [Theory]
    [InlineData("C", "F3", new[] { 60, 64, 67 })]
    [InlineData("Am7", "F3", new[] { 57, 60, 64, 67 })]
    [InlineData("F#m", "A1", new[] { 42, 45, 49 })]
    [InlineData("Bbmaj7", "D3", new[] { 58, 62, 65, 69 })]
    [InlineData("Gsus4", "G3", new[] { 55, 60, 62 })]
    public void Chords_place_their_root_from_the_lowest_note_and_stack_their_tones_above(string symbol, string lowest, int[] tones) =>
        Assert.Equal(tones, Chord.Parse(symbol).Tones(Pitch.Midi(lowest)));

    [Fact]
    public void Chord_tone_numbers_count_from_the_root_and_a_triad_has_no_seventh_but_its_octave()
    {
        var minor7 = Chord.Parse("Dm7");
        var major = Chord.Parse("G");
        var lowest = Pitch.Midi("A1");
        // The numbers are chord degrees, not semitones. Above A1 (33) the root D is 38; 3, 5 and 7
        // give 41, 45 and 48, and 8 is the root an octave up, 50.
        Assert.Equal([38, 41, 45, 48, 50], new[] { 1, 3, 5, 7, 8 }.Select(d => minor7.Tone(d, lowest)));
        Assert.Equal(Pitch.Midi("G3"), major.Tone(7, lowest));
        Assert.Throws<FormatException>(() => major.Tone(4, lowest));
        Assert.Throws<FormatException>(() => Chord.Parse("Cmaj13"));
    }

    [Fact]
    public void A_tune_pattern_holds_with_dots_rests_with_dashes_and_ignores_bar_lines_and_a_hold_after_a_rest_holds_nothing()
    {
        // Nine marks fill steps 0 to 8 and the bar lines take none. The dot at step 1 makes E5 two
        // steps long, the one at step 5 follows a rest and adds nothing, and the one at step 8
        // holds the 1 across a bar line.
        var pattern = Pattern.Parse("E5 . G5! - | - . x 1? | .");

        Assert.Equal(9, pattern.Steps);
        Assert.Equal(
            [new(0, 2, "E5", Pattern.Normal), new(2, 1, "G5", Pattern.Accent), new(6, 1, "x", Pattern.Normal), new(7, 2, "1", Pattern.Soft)],
            pattern.Notes);
    }

    [Fact]
    public void A_drum_pattern_has_one_step_a_mark_with_the_mark_setting_how_hard()
    {
        // Here each character is a step, the blank and the bar line aside, and a dot is a rest
        // instead of a hold. A dash is not a mark in this notation and throws.
        var hits = Pattern.ParseHits("X.x. o...|x");

        Assert.Equal(9, hits.Steps);
        Assert.Equal([(0, Pattern.Accent), (2, Pattern.Normal), (4, Pattern.Soft), (8, Pattern.Normal)], hits.Notes.Select(n => (n.Step, n.Velocity)));
        Assert.Throws<FormatException>(() => Pattern.ParseHits("x.-."));
    }

    [Fact]
    public void A_song_lasts_its_bars_at_its_tempo_and_repeats_short_parts_over_a_section()
    {
        var song = new Song
        {
            Name = "test",
            Tempo = 120f,
            Form = "A B A",
            Sections = new Dictionary<char, Section>
            {
                ['A'] = new() { Chords = "C G", Kick = "x..............." },
                ['B'] = new() { Chords = "Am,F" },
            },
        };
        // A space starts a new bar and a comma splits one, so A has 2 bars and B has 1: 2 + 1 + 2
        // = 5. Four beats at 120 a minute last 2 s, which makes 10 s.
        Assert.Equal(5, song.Bars);
        Assert.Equal(10f, song.Seconds, 1e-4f);

        var samples = SongRenderer.Render(song);
        Assert.Equal(Synth.Samples(10f), samples.Length);
        // The one-bar kick sounds at the start of bars 1, 2, 4 and 5 and not in the silent middle section.
        float Loudness(float bar) => Synth.Peak(samples.AsSpan(Synth.Samples(bar * 2f), Synth.Samples(0.1f)));
        Assert.All(new[] { 0f, 1f, 3f, 4f }, bar => Assert.True(Loudness(bar) > 0.2f, $"no kick in bar {bar + 1}"));
        // Section B names chords but no part that plays them, so its bar has to come out as near
        // silence.
        Assert.True(Loudness(2f) < 0.01f);
    }

    /// <summary>
    /// Lets one assertion accept both ways of refusing a name. FormatException does not derive from
    /// ArgumentException, so ThrowsAny would not match it; it is wrapped here, while an
    /// ArgumentException passes through as it is.
    /// </summary>
    private static void FormatOrArgument(Action parse)
    {
        try
        {
            parse();
        }
        catch (FormatException failure)
        {
            throw new ArgumentException(failure.Message, failure);
        }
    }
}
