using LargeNumbers;

namespace Corvix.SaveLoad;

/// <summary>Everything the player has reached; the fields are written in this order.</summary>
public sealed class ProgressData
{
    public int Level = 1;

    public float Income = 1f;

    public float TrapDamage = 1f;

    public float ClickPower = 1f;

    public float Luck = 1f;

    public float SpawnRate = 1f;

    /// <summary>The gem price of each stat's next purchase.</summary>
    public Dictionary<GlobalStat, AlphabeticNotation> GlobalUpgradePrice = new()
    {
        [GlobalStat.Income] = new AlphabeticNotation(5, 0),
        [GlobalStat.TrapDamage] = new AlphabeticNotation(15, 0),
        [GlobalStat.ClickPower] = new AlphabeticNotation(15, 0),
        [GlobalStat.Luck] = new AlphabeticNotation(20, 0),
        [GlobalStat.SpawnRate] = new AlphabeticNotation(100, 0),
    };

    /// <summary>Purchases made of each stat.</summary>
    public Dictionary<GlobalStat, int> GlobalUpgradesLevel = new()
    {
        [GlobalStat.Income] = 0,
        [GlobalStat.TrapDamage] = 0,
        [GlobalStat.ClickPower] = 0,
        [GlobalStat.Luck] = 0,
        [GlobalStat.SpawnRate] = 0,
    };

    /// <summary>Coins earned towards the current level's goal.</summary>
    public AlphabeticNotation levelProgres = AlphabeticNotation.zero;

    public int TrapSpeedLevel = 1;

    public int TrapAddLevel = 1;

    public int EnemyLevel = 1;

    /// <summary>Seconds of doubling-gate time left.</summary>
    public long DoubleGateTimeLeft;

    /// <summary>Whole seconds of the UTC clock when the gate timer was last stored.</summary>
    public long DoubleGateLastTimerTime;

    /// <summary>Seconds of double-coins time left.</summary>
    public long DoubleMoneyTimeLeft;

    /// <summary>Whole seconds of the UTC clock when the double-coins timer was last stored.</summary>
    public long DoubleMoneyLastTimerTime;

    /// <summary>Levels whose gem reward was taken.</summary>
    public HashSet<int> RewardForLevelGived = [];

    /// <summary>Start index of the tutorial chain.</summary>
    public int InGameTutorialLevel;

    /// <summary>Ids of the completed tutorial steps.</summary>
    public HashSet<int> CompletedTutorials = [];
}
