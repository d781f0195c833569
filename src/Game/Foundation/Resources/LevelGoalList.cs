namespace Corvix.Currency;

/// <summary>The level-goal table as the remote configuration carries it.</summary>
public sealed class LevelGoalList(LevelGoal[] levelGoals)
{
    public LevelGoal[] LevelGoals = levelGoals;
}
