namespace Coinmill.Engine;

/// <summary>
/// One clip sounding from a source: the source's own clip or a one-shot. The mix owns it until it ends; a
/// stopped voice stays in the mix only for its fade.
/// </summary>
internal sealed class AudioVoice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, double startFrame, long order)
{
    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool IsOneShot { get; } = isOneShot;

    public float VolumeScale { get; } = volumeScale;

    /// <summary>Newer voices have larger numbers; among equal priorities the newest is heard.</summary>
    public long Order { get; } = order;

    /// <summary>Playback position in the clip's own frames.</summary>
    public double Position { get; set; } = startFrame;

    /// <summary>Fading out after a stop; removed once silent.</summary>
    public bool Ending { get; private set; }

    /// <summary>Reached the end of a clip that does not loop, or finished its fade.</summary>
    public bool Finished { get; set; }

    /// <summary>Open (1) while heard, closed (0) while paused or after a stop; moves in short ramps.</summary>
    public float Gate { get; set; } = 1f;

    /// <summary>The gain used on the last frame rendered, so a change of level ramps instead of stepping.</summary>
    public float AppliedGain { get; set; } = float.NaN;

    public bool Loops => !IsOneShot && Source.Loop;

    public void End() => Ending = true;
}
