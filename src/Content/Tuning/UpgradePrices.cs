using LargeNumbers;

namespace Coinmill.Content.Tuning;

/// <summary>
/// The coin upgrades' prices: the first price, the factor per purchase, the factor per game level above the first,
/// and the maximum level.
/// </summary>
public static class UpgradePrices
{
    public static readonly (double First, float Step, float LevelStep, int Maximum) Enemies = (10d, 1.23f, 2f, 70);
    public static readonly (double First, float Step, float LevelStep, int Maximum) AddTrap = (40d, 3.6f, 2f, 6);
    public static readonly (double First, float Step, float LevelStep, int Maximum) TrapSpeed = (20d, 1.55f, 2f, 20);

    /// <summary>A level's upgrade manager priced from the table.</summary>
    public static UpdateManager Manager() => new()
    {
        _enemyUpgradeInfo = Info(Enemies),
        _addTrapUpgradeInfo = Info(AddTrap),
        _addTrapSpeedUpgradeInfo = Info(TrapSpeed),
    };

    public static InitUpgradeInfo Info((double First, float Step, float LevelStep, int Maximum) row) => new()
    {
        StartPrice = new AlphabeticNotation(row.First),
        Step = row.Step,
        LevelStep = row.LevelStep,
        Level = row.Maximum,
    };
}
