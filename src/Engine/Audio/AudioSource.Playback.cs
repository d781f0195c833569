namespace Coinmill.Engine;

public sealed partial class AudioSource
{
    private AudioSourcePlayback? _playback;
    private AudioMix? _mix;

    /// <summary>True while the clip or any one-shot sounds, also through the listener's pause.</summary>
    public bool IsPlaying => Playback.Main is not null || Playback.OneShots.Count > 0;

    /// <summary>
    /// Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins; set while
    /// playing, playback jumps there.
    /// </summary>
    public float Time
    {
        get
        {
            var playback = Playback;
            if (playback.Main is { } main)
            {
                return (float)(main.Position / main.Clip.SampleRate);
            }

            return _clip is null ? 0f : (float)(playback.StartFrame / _clip.SampleRate);
        }
        set
        {
            if (_clip is null)
            {
                return;
            }

            var frame = float.IsFinite(value) ? Math.Clamp((double)value * _clip.SampleRate, 0, Math.Max(_clip.Frames - 1, 0)) : 0;
            var playback = Playback;
            if (playback.Main is { } main)
            {
                // A jump would click: the old position fades out while the new one starts.
                main.End();
                playback.Main = Mix.Start(this, _clip, isOneShot: false, 1f, frame);
            }
            else
            {
                playback.StartFrame = frame;
            }
        }
    }

    internal AudioSourcePlayback Playback =>
        _playback is { } playback && playback.Owner == this ? playback : _playback = new AudioSourcePlayback(this);

    private AudioMix Mix => _mix ??= AudioMix.Of(Runtime.RequireCurrent());

    /// <summary>Plays the clip from the start (or from a time set while stopped), ending what the clip played before.</summary>
    public void Play()
    {
        if (_clip is null || !CanSound())
        {
            return;
        }

        var playback = Playback;
        var start = playback.StartFrame;
        playback.StartFrame = 0;
        EndMain();
        playback.Main = Mix.Start(this, _clip, isOneShot: false, 1f, start);
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warning($"A one-shot on {Node?.Name} was asked for with no clip.");
            return;
        }

        if (!CanSound())
        {
            return;
        }

        var scale = float.IsFinite(volumeScale) ? MathF.Max(volumeScale, 0f) : 0f;
        Playback.OneShots.Add(Mix.Start(this, clip, isOneShot: true, scale, 0));
    }

    /// <summary>Ends the clip and every one-shot with a short fade; the next play starts from the beginning.</summary>
    public void Stop()
    {
        var playback = Playback;
        EndMain();
        foreach (var shot in playback.OneShots)
        {
            shot.End();
        }

        playback.OneShots.Clear();
        playback.StartFrame = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    internal void OnVoiceFinished(AudioVoice voice)
    {
        var playback = Playback;
        if (ReferenceEquals(playback.Main, voice))
        {
            playback.Main = null;
        }
        else
        {
            playback.OneShots.Remove(voice);
        }
    }

    private bool CanSound()
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        Log.Warning($"The audio source on {Node?.Name} cannot play while it is inactive or disabled.");
        return false;
    }

    private void EndMain()
    {
        var playback = Playback;
        playback.Main?.End();
        playback.Main = null;
    }
}
