using Coinmill.Engine;

/// <summary>The level heads-up display: the level goal, the next-level button and the tap speed-up gauge.</summary>
public sealed class LevelUI : Component
{
    /// <summary>The tap speed-up gauge.</summary>
    public SpeedUpInfoUI? SpeedUpInfoUI;

    /// <summary>Raised first when the player presses the next-level button: the run stops paying.</summary>
    public event Action? OnLevelEnd;

    /// <summary>Ends the level for the run; the rest of the next-level step belongs to the level flow.</summary>
    public void EndLevel() => OnLevelEnd?.Invoke();
}
