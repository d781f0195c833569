namespace Coinmill.Engine.Rendering;

/// <summary>
/// Plays an <see cref="AnimationClip"/> on the bones under its node: every frame it moves the clip's time on by the
/// game's time (times <see cref="Speed"/>) and poses the bones there, wrapping round when it loops and stopping at
/// the end otherwise.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<(BoneTrack Track, Node Bone)> _bound = [];
    private AnimationClip? _clip;
    private AnimationClip? _boundClip;

    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            Time = 0f;
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Start again from the beginning at the end instead of stopping.</summary>
    public bool Loop { get; set; }

    public bool PlayOnStart { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised when a clip that does not loop reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (_clip is null)
        {
            throw new InvalidOperationException($"The clip player on '{Node.Name}' has no clip to play.");
        }

        IsPlaying = true;
        Sample(0f);
    }

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Stops where it is; the bones keep their pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Poses the bones at a time of the clip and goes on from there: wrapped round when looping, held at the ends otherwise.</summary>
    public void Sample(float time)
    {
        if (_clip is not { } clip)
        {
            return;
        }

        var length = clip.Length;
        Time = Loop && length > 0f ? Wrap(time, length) : Math.Clamp(time, 0f, length);
        Bind(clip);
        foreach (var (track, bone) in _bound)
        {
            if (!bone.IsDestroyed)
            {
                track.Apply(bone, Time);
            }
        }
    }

    protected internal override void Start()
    {
        if (PlayOnStart && _clip is not null)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (!IsPlaying || _clip is not { } clip)
        {
            return;
        }

        var next = Time + (Engine.Time.DeltaTime * Speed);
        if (!Loop && (next >= clip.Length || next <= 0f) && Speed != 0f)
        {
            Sample(next);
            IsPlaying = false;
            Finished?.Invoke();
            return;
        }

        Sample(next);
    }

    private void Bind(AnimationClip clip)
    {
        if (ReferenceEquals(_boundClip, clip))
        {
            return;
        }

        _bound.Clear();
        foreach (var track in clip.Tracks)
        {
            if (track.Find(Node) is { } bone)
            {
                _bound.Add((track, bone));
            }
            else
            {
                Log.Warning($"The clip '{clip.Name}' moves '{track.Path}', which is not under '{Node.Name}'.");
            }
        }

        _boundClip = clip;
    }

    private static float Wrap(float time, float length)
    {
        var wrapped = time % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }
}
