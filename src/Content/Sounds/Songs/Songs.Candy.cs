namespace Coinmill.Content.Sounds;

public static partial class Songs
{
    /// <summary>Bouncy and sweet, in F major: a singing lead, chord stabs on the off-beats, an octave-hopping bass.</summary>
    public static Song Candy => new()
    {
        Name = "music_4",
        Tempo = 126f,
        Lead = new SoftLead { Brightness = 2800f },
        Harmony = new Pad { Shape = new Envelope(0.008f, 0.12f, 0.5f, 0.08f), Brightness = 2600f },
        Perc = new Tom { Decay = 0.035f },
        PercPitch = "G5",
        PercLevel = 0.3f,
        LeadLevel = 0.7f,
        HarmonyLevel = 0.3f,
        Reverb = 0.25f,
        Room = 0.5f,
        Form = "A D B C A D",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new()
            {
                Chords = "F Dm Bb C",
                Melody = "C6 - A5 - C6 - F6 . | D6 - A5 - F5 . A5 . | Bb5 - D6 - F6 . D6 . | C6 . . . E5 . G5 .",
                Harmony = "- x - x - x - x",
                Bass = "1 - 8 - 1 - 8 5",
                Kick = "x...x...x...x...",
                Snare = "....x.......x...",
                Hat = "..x...x...x...x.",
                Perc = "...x.......x..x.",
            },
            ['D'] = new()
            {
                Chords = "F Dm Bb C",
                Melody = "A5 - C6 - A5 - F5 . | D5 . F5 . A5 . D6 . | D6 - C6 - Bb5 - A5 - | G5 . . . . . - -",
                Harmony = "- x - x - x - x",
                Bass = "1 - 8 - 1 - 8 5",
                Kick = "x...x...x...x...",
                Snare = "....x.......x..o",
                Hat = "o.x.o.x.o.x.o.x.",
                Perc = "...x.......x..x.",
            },
            ['B'] = new()
            {
                Chords = "Bb C Am Dm",
                Melody = "D6 . D6 - C6 . Bb5 . | C6 . E6 . G6 . E6 . | C6 . . . A5 . C6 . | D6 . . . - - A5 .",
                Harmony = "- x - x - x - x",
                Bass = "1 - 8 - 5 - 8 -",
                Kick = "x...x...x...x...",
                Snare = "....x.......x...",
                Hat = "..x...x...x...x.",
                Perc = "x..x..x...x..x..",
            },
            ['C'] = new()
            {
                Chords = "Gm C F F",
                Melody = "Bb5 . A5 . G5 . F5 . | E5 . G5 . C6 . Bb5 . | A5 . . . C6 . . . | F5 . - - - - - -",
                Harmony = "x . . . - x - x",
                Bass = "1 . . 5 8 . 5 .",
                Kick = "x.......x.......",
                Snare = "....x.......x...",
                Hat = "..x...x...x...x.",
                Perc = "..............xx",
            },
        },
    };
}
