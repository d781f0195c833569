namespace SimpleSoundController;

/// <summary>The sound table, loaded from the resources as "SoundInfo".</summary>
public sealed class SoundInfoScriptable
{
    public List<SoundInfo?> Sounds = [];
}
