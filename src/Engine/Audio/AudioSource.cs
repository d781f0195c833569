using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// Plays a clip, and one-shots over it, into the run's mix. It sounds only while active and enabled: going
/// inactive stops it, and becoming active plays its clip again when <see cref="PlayOnAwake"/> is set.
/// Playback moves with the audio stream, in real time, whatever the game's time scale.
/// </summary>
public sealed partial class AudioSource : Component
{
    public const int DefaultPriority = 128;
    public const int LowestPriority = 256;
    public const float MaximumPitch = 3f;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private int _priority = DefaultPriority;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            // A new clip ends the old one; its one-shots play on.
            _clip = value;
            EndMain();
            Playback.StartFrame = 0;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch together: 2 plays an octave up in half the time. 0 to 3.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Clamp(value, 0f, MaximumPitch);
    }

    public bool Loop { get; set; }

    /// <summary>Silences the source; it keeps playing and its time moves on.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the clip whenever the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The mixer group the source feeds; none sends it straight to the listener.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    /// <summary>0 is the most important, 256 the least; when too many voices sound, the least important go quiet.</summary>
    public int Priority
    {
        get => _priority;
        set => _priority = Math.Clamp(value, 0, LowestPriority);
    }

    /// <summary>Keeps playing while the listener is paused (for sounds of the pause itself).</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>0 ignores distance to the listener, 1 applies the rolloff in full.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Clamp(value, 0f, 1f);
    }

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>World units within which a spatial source is at full level.</summary>
    public float MinDistance
    {
        get => _minDistance;
        set => _minDistance = Clamp(value, 0f, float.MaxValue);
    }

    /// <summary>World units beyond which a spatial source grows no quieter (silent there for linear rolloff).</summary>
    public float MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = Clamp(value, 0.01f, float.MaxValue);
    }

    /// <summary>The level distance gives this source at the listener's position, before the spatial blend.</summary>
    internal float Attenuation(Vector3 listener)
    {
        var distance = Vector3.Distance(Node.Position, listener);
        var min = MathF.Min(_minDistance, _maxDistance);
        if (distance <= min)
        {
            return 1f;
        }

        return RolloffMode switch
        {
            AudioRolloffMode.Linear => Clamp((_maxDistance - distance) / (_maxDistance - min), 0f, 1f),
            _ => min <= 0f ? 0f : min / MathF.Min(distance, _maxDistance),
        };
    }

    private static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);
}
