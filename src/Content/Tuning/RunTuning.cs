namespace Coinmill.Content.Tuning;

/// <summary>The numbers of the enemy run that every scene shares.</summary>
public static class RunTuning
{
    /// <summary>Agent speed, units a second, at enemy level 1 and at <see cref="SpeedLevels"/> and above.</summary>
    public const float SlowestEnemy = 1.7f;
    public const float FastestEnemy = 3.2f;
    public const int SpeedLevels = 50;

    /// <summary>Life a trap takes per hit, before the damage stat.</summary>
    public const float TrapDamage = 2f;

    /// <summary>Seconds a new enemy takes to grow out of the portal, and the scale it starts from.</summary>
    public const float DropSeconds = 0.35f;
    public const float DropFrom = 0.15f;

    /// <summary>Seconds between two diamond enemies.</summary>
    public const float DiamondEvery = 30f;

    /// <summary>Half the width of the band across the track that walking enemies spread over, units.</summary>
    public const float LaneSpread = 0.65f;

    /// <summary>The speed level at which every trap reaches its fastest: the trap-speed upgrade's maximum.</summary>
    public const int TrapSpeedLevels = 20;
}
