namespace Coinmill.Engine;

/// <summary>
/// A channel of a mixer that sources route to. Its level applies to everything routed to it and to the groups
/// below it; it is kept in decibels, from -80 (silence) to +20.
/// </summary>
public sealed class AudioMixerGroup
{
    public const float MaximumDecibels = 20f;

    private float _decibels;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        Path = parent is null ? name : $"{parent.Path}/{name}";
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    /// <summary>The group this one feeds; none for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>Names from the master group down, joined by '/'.</summary>
    public string Path { get; }

    public float VolumeDecibels
    {
        get => _decibels;
        set => _decibels = float.IsNaN(value) ? AudioLevel.SilenceDecibels : Math.Clamp(value, AudioLevel.SilenceDecibels, MaximumDecibels);
    }

    /// <summary>The same level as a linear gain, 1 at 0 dB.</summary>
    public float Volume
    {
        get => AudioLevel.ToLinear(_decibels);
        set => VolumeDecibels = AudioLevel.ToDecibels(value);
    }

    /// <summary>This group's gain times that of every group above it.</summary>
    public float EffectiveVolume
    {
        get
        {
            var gain = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                gain *= group.Volume;
            }

            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}:{Path}";
}
