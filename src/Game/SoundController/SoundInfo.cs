namespace SimpleSoundController;

/// <summary>A row of the sound table: a name and what it plays.</summary>
public sealed class SoundInfo
{
    public SoundName Name;
    public AudioClipInfo? ClipInfo;
}
