namespace Coinmill.Content.Sounds;

public static partial class Songs
{
    /// <summary>Slow and still, in D major: glass bells over long pads in a big room, a shaker for a heartbeat.</summary>
    public static Song Glacier => new()
    {
        Name = "music_3",
        Tempo = 80f,
        Lead = new Bell { Ratio = 3.5f, Strike = 1.1f, Ring = 1.6f },
        Harmony = new Pad { Shape = new Envelope(0.8f, 2f, 0.85f, 1.2f), Brightness = 1400f },
        Hat = new HiHat { Attack = 0.012f, Decay = 0.045f, Cutoff = 5000f },
        Kick = new Kick { Body = 0.3f, Low = 44f },
        ChordsFrom = "D3",
        LeadLevel = 0.8f,
        HarmonyLevel = 0.4f,
        KickLevel = 0.55f,
        HatLevel = 0.18f,
        SnareLevel = 0.25f,
        Reverb = 0.55f,
        Room = 0.85f,
        EchoSeconds = 0.5625f, // a dotted eighth at 80 beats a minute
        EchoLevel = 0.3f,
        Brightness = 9000f,
        Form = "A D B A",
        Sections = new Dictionary<char, Section>
        {
            ['A'] = new()
            {
                Chords = "Dmaj7 Bm7 Gmaj7 A",
                Melody = "F#5 . . . A5 . C#6 . | B5 . . . . . F#5 . | G5 . . . B5 . D6 . | C#6 . . . . . . .",
                Harmony = "x . . . . . . .",
                Bass = "1 . . . . . 5 .",
                Kick = "x.........x.....",
                Hat = "o.o.o.o.o.o.o.o.",
            },
            ['D'] = new()
            {
                Chords = "Dmaj7 Bm7 Gmaj7 A",
                Melody = "A5 . . . F#5 . E5 . | D5 . . . F#5 . B5 . | A5 . . . G5 . F#5 . | E5 . . . . . - -",
                Harmony = "x . . . . . . .",
                Bass = "1 . . . . . 5 .",
                Kick = "x.........x.....",
                Snare = "............o...",
                Hat = "o.o.o.o.o.o.o.o.",
            },
            ['B'] = new()
            {
                Chords = "Em7 Gmaj7 Dmaj7 A",
                Melody = "G5 . . . B5 . E6 . | D6 . . . B5 . F#5 . | A5 . . . F#5 . D5 . | E5 . . . C#5 . E5 .",
                Harmony = "x . . . . . . .",
                Bass = "1 . . . 5 . . .",
                Kick = "x.......x.......",
                Snare = "............o...",
                Hat = "o.o.o.o.o.o.o.o.",
            },
        },
    };
}
