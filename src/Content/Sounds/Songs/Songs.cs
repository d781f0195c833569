using SimpleSoundController;

namespace Coinmill.Content.Sounds;

/// <summary>The game's four music tracks, each written as notes; the names are the sound table's.</summary>
public static partial class Songs
{
    public static IReadOnlyList<(SoundName Name, Song Song)> All =>
    [
        (SoundName.music_1, Meadow),
        (SoundName.music_2, Desert),
        (SoundName.music_3, Glacier),
        (SoundName.music_4, Candy),
    ];
}
