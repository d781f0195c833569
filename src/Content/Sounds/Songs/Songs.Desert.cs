namespace Coinmill.Content.Sounds;

public static partial class Songs
{
    /// <summary>A lazy swing in D dorian: a twangy plucked lead with a dotted echo, hand drums and a walking bass.</summary>
    public static Song Desert => new()
    {
        Name = "music_2",
        Tempo = 96f,
        Swing = 0.33f,
        Lead = new Pluck { Decay = 4f, Brightness = 0.85f },
        Harmony = new Pad { Brightness = 1300f },
        Perc = new Tom { Decay = 0.09f },
        PercPitch = "A3",
        PercLevel = 0.45f,
        HarmonyLevel = 0.3f,
        EchoSeconds = 0.46875f, // a dotted eighth at 96 beats a minute
        EchoLevel = 0.35f,
        Form = "A D B A C",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new()
            {
                Chords = "Dm7 G Dm7 G",
                Melody = "D5 . F5 G5 A5 . - A5 | C6 . A5 . G5 F5 G5 . | D5 . F5 G5 A5 . C6 D6 | C6 A5 . G5 . . - -",
                Harmony = "x . . . . . . .",
                Bass = "1 . - 1 5 . 7 8",
                Kick = "x.....x...x.....",
                Snare = "....x.......x..o",
                Hat = "x.xox.xox.xox.xo",
                Perc = "..x..x....x.x...",
            },
            ['D'] = new()
            {
                Chords = "Dm7 G Dm7 G",
                Melody = "A5 . G5 A5 C6 . A5 . | G5 . F5 . D5 . F5 G5 | A5 . . . G5 F5 D5 . | F5 . G5 . - - - -",
                Harmony = "x . . . . . . .",
                Bass = "1 . - 1 5 . 7 8",
                Kick = "x.....x...x.....",
                Snare = "....x.......x..o",
                Hat = "x.xox.xox.xox.xo",
                Perc = "..x..x....x.x..x",
            },
            ['B'] = new()
            {
                Chords = "Bbmaj7 C Am7 Dm7",
                Melody = "F5 . . . D5 . F5 . | G5 . . . E5 . G5 . | A5 . C6 . A5 . G5 E5 | D5 . . . - - - -",
                Harmony = "x . . . . . . .",
                Bass = "1 . . 5 8 . 5 .",
                Kick = "x.......x.x.....",
                Snare = "....x.......x...",
                Hat = "x.x.x.x.x.x.x.x.",
                Perc = "......x.......x.",
            },
            ['C'] = new()
            {
                Chords = "Dm7 G Dm7 A7",
                Melody = "D6 . - - - - - - | C6 . - - A5 . - - | D6 . - - F5 . G5 . | A5 . . . C#6 . E6 .",
                Harmony = "x . . . . . . .",
                Bass = "1 . - 1 5 . 7 8",
                Kick = "x.....x...x.....",
                Snare = "....x.......x..o",
                Hat = "x.xox.xox.xox.xo",
                Perc = "x.xx.x..x.x.x.xx",
            },
        },
    };
}
