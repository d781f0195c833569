namespace Coinmill.Engine;

/// <summary>
/// The ears of the game. The statics are the run's master switch: <see cref="Volume"/> scales everything heard
/// (the sound setting turns it to 0 or 1) and <see cref="Pause"/> holds every source, as while an ad fills the
/// screen. A live listener component also gives spatial sources the position they are heard from.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>0 to 1 for all sound and music of the current run.</summary>
    public static float Volume
    {
        get => AudioMix.Current.ListenerVolume;
        set => AudioMix.Current.ListenerVolume = value;
    }

    /// <summary>Holds every source but those that ignore the pause; they resume where they were.</summary>
    public static bool Pause
    {
        get => AudioMix.Current.ListenerPaused;
        set => AudioMix.Current.ListenerPaused = value;
    }

    protected internal override void OnEnable() => AudioMix.Current.AddListener(this);

    protected internal override void OnDisable()
    {
        if (Runtime.Current is { } run)
        {
            AudioMix.Of(run).RemoveListener(this);
        }
    }
}
