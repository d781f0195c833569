/*
 * Repeats a parsed step pattern until it fills a section's bars and adds each note to the caller's
 * buffer through an instrument. Play turns each note into a start sample and a held time, ChordAt
 * finds the chord sounding at that step, and Pitches turns the note's word into MIDI numbers.
 */
namespace Coinmill.Content.Sounds;

/// <summary>Places the notes of a tune pattern over one section, resolving chord tones against each bar's chord.</summary>
internal readonly struct TuneLine(Section section, float stepSeconds, int startSample)
{
    public void Play(Span<float> into, string text, Instrument instrument, int lowest, float level, ref int seed)
    {
        var pattern = Pattern.Parse(text);
        var steps = section.Bars * SongRenderer.TuneSteps;
        if (pattern.Steps == 0)
        {
            return;
        }

        for (var offset = 0; offset < steps; offset += pattern.Steps)
        {
            foreach (var note in pattern.Notes)
            {
                var step = offset + note.Step;
                // Leaving the loop instead of skipping one note relies on the pattern's notes
                // being in order of Step.
                if (step >= steps)
                {
                    break;
                }

                var held = Math.Min(note.Length, steps - step) * stepSeconds;
                var at = startSample + Synth.Samples(step * stepSeconds);
                foreach (var midi in Pitches(note.Word, ChordAt(step), lowest))
                {
                    // Each pitch takes its own seed, and the ref carries the count into the
                    // caller's next part, so reordering parts changes the seeds.
                    instrument.Play(into[at..], Pitch.Hz(midi), held, note.Velocity * level, seed++);
                }
            }
        }
    }

    private Chord ChordAt(int step)
    {
        var chords = section.ChordsByBar[step / SongRenderer.TuneSteps];
        // Evaluated left to right, this splits the bar evenly: with two chords, steps 0 to 3 give
        // 0 and step 4 gives 4 * 2 / 8 = 1.
        return chords[step % SongRenderer.TuneSteps * chords.Length / SongRenderer.TuneSteps];
    }

    private static IEnumerable<int> Pitches(string word, Chord chord, int lowest)
    {
        if (word == "x")
        {
            return chord.Tones(lowest);
        }

        return char.IsAsciiDigit(word[0])
            ? [chord.Tone(int.Parse(word, System.Globalization.CultureInfo.InvariantCulture), lowest)]
            : [Pitch.Midi(word)];
    }
}
