namespace Coinmill.Content.Sounds;

/// <summary>Note names such as "C4", "F#3" or "Bb5" as MIDI numbers and frequencies; "A4" is 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, semitones above C

    public static int Midi(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var (semitone, used) = Spelled(name);
        if (!int.TryParse(name.AsSpan(used), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' is not a note name such as C4 or F#3.");
        }

        // Counted from the octave's C without wrapping, so Cb4 is B3 and B#3 is C4.
        return ((octave + 1) * 12) + semitone;
    }

    public static float Hz(string name) => Hz(Midi(name));

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>The semitone above C (0 to 11) of a name's letter and accidentals, and how many characters they took.</summary>
    public static (int PitchClass, int Length) PitchClass(ReadOnlySpan<char> name)
    {
        var (semitone, used) = Spelled(name);
        return (((semitone % 12) + 12) % 12, used);
    }

    private static (int Semitone, int Length) Spelled(ReadOnlySpan<char> name)
    {
        if (name.IsEmpty || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' does not start with a note letter A to G.");
        }

        var semitone = Naturals[char.ToUpperInvariant(name[0]) - 'A'];
        var used = 1;
        while (used < name.Length && name[used] is '#' or 'b')
        {
            semitone += name[used] == '#' ? 1 : -1;
            used++;
        }

        return (semitone, used);
    }
}
