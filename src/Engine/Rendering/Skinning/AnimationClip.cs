namespace Coinmill.Engine.Rendering;

/// <summary>
/// A recorded movement of a rig: keyed bone transforms, one <see cref="BoneTrack"/> per bone path. A
/// <see cref="ClipPlayer"/> plays it on the node its paths start from.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> _tracks = [];
    private float? _length;

    public AnimationClip(string name = "Clip") => Name = name;

    public string Name { get; }

    public IReadOnlyList<BoneTrack> Tracks => _tracks;

    /// <summary>Seconds the clip lasts: the last key's time unless set.</summary>
    public float Length
    {
        get
        {
            if (_length is { } length)
            {
                return length;
            }

            var last = 0f;
            foreach (var track in _tracks)
            {
                last = MathF.Max(last, track.Length);
            }

            return last;
        }

        set => _length = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A clip lasts a finite number of seconds, at least 0.");
    }

    /// <summary>The track of a bone path, added when it has none yet.</summary>
    public BoneTrack Track(string path)
    {
        foreach (var track in _tracks)
        {
            if (track.Path == path)
            {
                return track;
            }
        }

        var added = new BoneTrack(path);
        _tracks.Add(added);
        return added;
    }

    /// <summary>Poses every bone found under <paramref name="root"/> as keyed at the time; bones not found are skipped.</summary>
    public void SampleInto(Node root, float time)
    {
        foreach (var track in _tracks)
        {
            if (track.Find(root) is { } bone)
            {
                track.Apply(bone, time);
            }
        }
    }

    public override string ToString() => Name;
}
