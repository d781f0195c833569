namespace Coinmill.Engine;

/// <summary>A named mixer: a master group and the groups below it, which sources route to.</summary>
public sealed class AudioMixer
{
    public const string MasterGroupName = "Master";

    private readonly List<AudioMixerGroup> _groups = [];

    public AudioMixer(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Master = new AudioMixerGroup(this, MasterGroupName, null);
        _groups.Add(Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    /// <summary>Adds a group below the given one (the master when none is given).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, float volumeDecibels = 0f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (name.Contains('/', StringComparison.Ordinal))
        {
            throw new ArgumentException($"A group name cannot hold '/': {name}", nameof(name));
        }

        parent ??= Master;
        if (parent.Mixer != this)
        {
            throw new ArgumentException($"Group {parent} belongs to another mixer.", nameof(parent));
        }

        var group = new AudioMixerGroup(this, name, parent) { VolumeDecibels = volumeDecibels };
        _groups.Add(group);
        return group;
    }

    /// <summary>
    /// The groups whose path, either whole ("Master/Sounds") or below the master ("Sounds"), begins with the
    /// given text, in the order they were added. An empty text matches every group.
    /// </summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        ArgumentNullException.ThrowIfNull(subPath);
        var found = new List<AudioMixerGroup>();
        foreach (var group in _groups)
        {
            var belowMaster = group.Parent is null ? "" : group.Path[(MasterGroupName.Length + 1)..];
            if (group.Path.StartsWith(subPath, StringComparison.Ordinal) ||
                (group.Parent is not null && belowMaster.StartsWith(subPath, StringComparison.Ordinal)))
            {
                found.Add(group);
            }
        }

        return [.. found];
    }

    /// <summary>The first group with exactly this name, if any.</summary>
    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var group in _groups)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return null;
    }

    public override string ToString() => Name;
}
