using System.Runtime.CompilerServices;

namespace Coinmill.Engine;

/// <summary>
/// The run's mixer: every voice that sounds, the listener's volume and pause, and the step that turns them into
/// interleaved stereo. An output pulls <see cref="Mix"/> as its stream needs samples; until one does, playback
/// follows the frame clock's real time in silence, so a game with no sound device still ends its sounds.
/// Main thread only.
/// </summary>
public sealed partial class AudioMix : IFrameStep
{
    public const int DefaultSampleRate = 48000;

    /// <summary>Seconds of the ramp on stop, pause and any change of level, short enough not to be heard as a fade.</summary>
    public const float FadeSeconds = 0.005f;

    private static readonly ConditionalWeakTable<Runtime, AudioMix> Mixes = new();

    private readonly Runtime _run;
    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioListener> _listeners = [];
    private int _sampleRate = DefaultSampleRate;
    private int _maxVoices = 32;
    private float _listenerVolume = 1f;
    private long _nextOrder;

    private AudioMix(Runtime run) => _run = run;

    /// <summary>The mix of the run going on this thread.</summary>
    public static AudioMix Current => Of(Runtime.RequireCurrent());

    /// <summary>Output frames per second.</summary>
    public int SampleRate
    {
        get => _sampleRate;
        set => _sampleRate = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The sample rate must be positive.");
    }

    /// <summary>How many voices are heard at once; the least important of the rest play on unheard.</summary>
    public int MaxVoices
    {
        get => _maxVoices;
        set => _maxVoices = Math.Max(value, 1);
    }

    /// <summary>The level of everything heard, 0 to 1.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set => _listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Holds every voice except those of sources that ignore the pause.</summary>
    public bool ListenerPaused { get; set; }

    /// <summary>True once an output has pulled samples: from then on only the stream moves playback.</summary>
    public bool StreamDriven { get; private set; }

    /// <summary>Voices in the mix, fading ones included.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>The listener heard from: the one made live last.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    /// <summary>The run's mix, made and added to its frame on first use.</summary>
    public static AudioMix Of(Runtime run)
    {
        ArgumentNullException.ThrowIfNull(run);
        return Mixes.GetValue(run, static r =>
        {
            var mix = new AudioMix(r);
            r.AddStep(FramePhase.Input, mix);
            return mix;
        });
    }

    /// <summary>With no stream, moves playback by the frame's real time.</summary>
    public void Step()
    {
        if (!StreamDriven)
        {
            Advance(_run.Clock.UnscaledDeltaTime);
        }
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale, double startFrame)
    {
        var voice = new AudioVoice(source, clip, isOneShot, volumeScale, startFrame, _nextOrder++);
        if (GateTarget(voice) == 0f)
        {
            voice.Gate = 0f;
        }

        _voices.Add(voice);
        return voice;
    }

    internal void AddListener(AudioListener listener)
    {
        _listeners.Remove(listener);
        _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    private float GateTarget(AudioVoice voice) =>
        voice.Ending || (ListenerPaused && !voice.Source.IgnoreListenerPause) ? 0f : 1f;

    private float TargetGain(AudioVoice voice)
    {
        var source = voice.Source;
        if (source.Mute)
        {
            return 0f;
        }

        var gain = source.Volume * voice.VolumeScale * _listenerVolume;
        if (source.OutputAudioMixerGroup is { } group)
        {
            gain *= group.EffectiveVolume;
        }

        if (source.SpatialBlend > 0f && Listener is { Node: { } ears })
        {
            var attenuation = source.Attenuation(ears.Position);
            gain *= 1f + (source.SpatialBlend * (attenuation - 1f));
        }

        return gain;
    }

    private void RemoveFinished()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Finished)
            {
                _voices.RemoveAt(i);
                voice.Source.OnVoiceFinished(voice);
            }
        }
    }
}
