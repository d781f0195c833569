namespace Coinmill.Content.Sounds;

public static partial class Songs
{
    /// <summary>Bright and easy, in C major: a music-box tune over a walking bass and brushed drums.</summary>
    public static Song Meadow => new()
    {
        Name = "music_1",
        Tempo = 112f,
        Lead = new Pluck { Decay = 2.5f, Brightness = 0.55f },
        Harmony = new Pad { Brightness = 1800f },
        LeadLevel = 0.85f,
        Reverb = 0.3f,
        Room = 0.55f,
        Form = "A B A C A B",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new()
            {
                Chords = "C G Am F",
                Melody = "E5 . G5 . C6 . G5 . | D5 . G5 . B5 . A5 G5 | C5 . E5 . A5 . G5 E5 | F5 . E5 . D5 . . .",
                Harmony = "x . . . . . . .",
                Bass = "1 . . 1 5 . 1 .",
                Kick = "x.......x.......",
                Snare = "....x.......x...",
                Hat = "..x...x...x...x.",
            },
            ['B'] = new()
            {
                Chords = "C G F G",
                Melody = "E5 . G5 A5 G5 . E5 . | D5 . B4 . D5 . G5 . | A5 . G5 . F5 . E5 . | D5 . . . - - G4 .",
                Harmony = "x . . . . . . .",
                Bass = "1 . . 1 5 . 3 .",
                Kick = "x.......x.x.....",
                Snare = "....x.......x...",
                Hat = "o.x.o.x.o.x.o.x.",
            },
            ['C'] = new()
            {
                Chords = "Am F C G",
                Melody = "A5 . . . E5 . A5 . | C6 . . . A5 . F5 . | G5 . E5 . C5 . E5 . | D5 . E5 . F5 . G5 .",
                Harmony = "x . . . . . . .",
                Bass = "1 . 5 . 8 . 5 .",
                Kick = "x...............",
                Snare = "............o...",
                Hat = "..o...o...o...o.",
            },
        },
    };
}
