using System.Diagnostics;
using Coinmill.Engine;
using Raylib_cs;

namespace Coinmill.Desktop;

/// <summary>
/// Plays the run's mix on the sound device. The main thread mixes a few frames ahead into a ring buffer once a
/// frame (<see cref="Update"/>); the device's thread only copies out of that buffer and never touches the game.
/// With no device the game plays on in silence: one line in the log, and every call does nothing.
/// </summary>
public sealed partial class AudioOutput : IDisposable
{
    public const int SampleRate = AudioMix.DefaultSampleRate;

    /// <summary>Game frames of sound kept ready, so one slow frame does not run the device dry.</summary>
    public const int FramesAhead = 3;

    /// <summary>Seconds: never less ready than this, never more than the ring holds.</summary>
    public const float MinimumAhead = 0.04f;

    public const float RingSeconds = 0.25f;

    /// <summary>
    /// The device mixer's pan law passes this share of a centred stream to each side (measured: a 0.388 peak came
    /// out at 0.266); the stream volume undoes it so that the game's mix reaches the speakers at its own level.
    /// </summary>
    public const float CentrePanGain = 0.6875f;

    private readonly AudioMix? _mix;
    private readonly StereoRing? _ring;
    private readonly float[] _scratch = new float[1024 * 2];
    private readonly Stopwatch _clock = new();
    private AudioStream _stream;
    private float _slowFrame;
    private bool _disposed;

    private AudioOutput(AudioMix? mix, StereoRing? ring, AudioStream stream)
    {
        _mix = mix;
        _ring = ring;
        _stream = stream;
    }

    /// <summary>Opens the device and starts streaming the run's mix; never throws.</summary>
    public static AudioOutput Open(Runtime run)
    {
        ArgumentNullException.ThrowIfNull(run);
        try
        {
            return OpenDevice(run);
        }
        catch (Exception exception)
        {
            // A missing or broken native library is no reason to stop the game.
            Log.Warning($"Sound is off: the audio device could not be set up ({exception.GetType().Name}: {exception.Message}).");
            return Silent();
        }
    }

    /// <summary>Tops the ring up to a few frames ahead. Call once a frame on the main thread.</summary>
    public void Update()
    {
        if (_ring is null || _mix is null || _disposed)
        {
            return;
        }

        var frameSeconds = _clock.IsRunning ? (float)_clock.Elapsed.TotalSeconds : 0f;
        _clock.Restart();

        // Ready for the slowest recent frame; the memory of a slow one fades over a second or so.
        _slowFrame = MathF.Max(MathF.Min(frameSeconds, RingSeconds), _slowFrame * 0.98f);
        var aheadSeconds = Math.Clamp(_slowFrame * FramesAhead, MinimumAhead, RingSeconds);
        var wanted = Math.Min((int)(aheadSeconds * SampleRate), _ring.CapacityFrames) - _ring.BufferedFrames;
        while (wanted > 0)
        {
            var frames = Math.Min(wanted, _scratch.Length / 2);
            var chunk = _scratch.AsSpan(0, frames * 2);
            _mix.Mix(chunk);
            _ring.Write(chunk);
            wanted -= frames;
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_ring is null)
        {
            return;
        }

        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        DetachRing(_ring);
    }

    private static AudioOutput Silent() => new(null, null, default);

    private static AudioOutput OpenDevice(Runtime run)
    {
        if (ActiveRing is not null)
        {
            Log.Warning("Sound is already playing through another output; this one stays silent.");
            return Silent();
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device could be opened: the game plays on in silence.");
            return Silent();
        }

        var stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            Log.Warning("The audio device opened but gave no stream: the game plays on in silence.");
            return Silent();
        }

        var ring = new StereoRing((int)(RingSeconds * SampleRate));
        var mix = AudioMix.Of(run);
        mix.SampleRate = SampleRate;
        Raylib.SetAudioStreamVolume(stream, 1f / CentrePanGain);
        AttachRing(stream, ring);
        Raylib.PlayAudioStream(stream);
        return new AudioOutput(mix, ring, stream);
    }
}
