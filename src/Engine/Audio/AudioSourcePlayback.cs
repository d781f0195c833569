namespace Coinmill.Engine;

/// <summary>The voices one source has in the mix, kept apart so that a copied source starts with none.</summary>
internal sealed class AudioSourcePlayback(AudioSource owner)
{
    public AudioSource Owner { get; } = owner;

    /// <summary>The source's own clip while it plays or is paused.</summary>
    public AudioVoice? Main { get; set; }

    public List<AudioVoice> OneShots { get; } = [];

    /// <summary>Where the next play begins, in the clip's frames; set through the source's time while stopped.</summary>
    public double StartFrame { get; set; }
}
