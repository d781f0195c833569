namespace Corvix.Currency;

/// <summary>One row of the level-goal table.</summary>
public sealed class LevelGoal(int level, Goal goal)
{
    public int Level = level;

    public Goal Goal = goal;
}
