namespace Coinmill.Tests.Support;

/// <summary>What one monkey run did and saw.</summary>
public sealed class MonkeyReport
{
    public int Seed { get; init; }

    /// <summary>Seconds of play on the driver's clock, pauses away included.</summary>
    public double Seconds { get; set; }

    public Dictionary<string, int> Actions { get; } = new(StringComparer.Ordinal);

    /// <summary>The buttons pressed, by their place on screen, with how often.</summary>
    public Dictionary<string, int> Pressed { get; } = new(StringComparer.Ordinal);

    public int Boots { get; set; } = 1;

    public int LevelLoads { get; set; }

    /// <summary>Consumables paid for in the store.</summary>
    public int Purchases { get; set; }

    public int HighestLevel { get; set; }

    /// <summary>Logged errors, each text once, with how often it came.</summary>
    public Dictionary<string, int> Errors { get; } = new(StringComparer.Ordinal);

    /// <summary>The longest stretch, in seconds, in which the play field could not be reached.</summary>
    public double LongestShut { get; set; }

    public List<MonkeyCensus> Censuses { get; } = [];

    /// <summary>What broke a rule; none when the run held.</summary>
    public string? Failure { get; set; }

    public void Count(string action) => Actions[action] = Actions.GetValueOrDefault(action) + 1;

    public override string ToString()
    {
        var lines = new List<string>
        {
            $"seed {Seed}: {Seconds / 3600:F2} h of play, {Actions.Values.Sum()} actions, {Boots} boots, {LevelLoads} level loads, highest level {HighestLevel}, {Purchases} purchases",
            "actions: " + string.Join(", ", Actions.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => $"{a.Key} {a.Value}")),
            $"longest time the play field was shut: {LongestShut:F1} s",
            $"buttons pressed ({Pressed.Count}): " + string.Join(", ", Pressed.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}")),
        };
        if (Censuses.Count > 0)
        {
            lines.Add("census every 10 min: " + string.Join(" | ", Censuses.Select(c => $"{c.Scene} {c.Nodes}/{c.Tweens}/{c.Routines}")));
            lines.Add($"nodes {Censuses.Min(c => c.Nodes)}..{Censuses.Max(c => c.Nodes)}, tweens {Censuses.Min(c => c.Tweens)}..{Censuses.Max(c => c.Tweens)}, routines {Censuses.Min(c => c.Routines)}..{Censuses.Max(c => c.Routines)}, waits {Censuses.Min(c => c.Waits)}..{Censuses.Max(c => c.Waits)} over {Censuses.Count} samples");
        }

        lines.AddRange(Errors.OrderByDescending(e => e.Value).Select(e => $"error x{e.Value}: {e.Key}"));
        lines.Add(Failure is null ? "no rule broken" : "FAILED: " + Failure);
        return string.Join("\n", lines);
    }
}
