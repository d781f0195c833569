/*
 * Keeps the stat multipliers in fields for reading and mirrors them in the saved progress.
 * Initialize has to run first: it copies the saved values over the defaults of 1, and a purchase
 * made before it would count from 1 and overwrite the saved value. IncreaseStat then moves the
 * value, the level and the price, saves, and raises the change event last, so listeners read
 * finished values. Taking the gems is left to the caller.
 */
using Coinmill.Engine.Injection;
using Corvix.SaveLoad;
using LargeNumbers;

/// <summary>
/// The five gem-bought multipliers. Each purchase adds a fixed step to the stat and a fixed increment to its next
/// price, so prices grow in a straight line; values, levels and prices live in the saved progress.
/// </summary>
public sealed class GlobalStatsController
{
    /// <summary>
    /// Added to the stat, not multiplied with it: Income goes 1, 3, 5 and ClickPower 1, 1.1, 1.2.
    /// </summary>
    private readonly Dictionary<GlobalStat, float> _multiplierIncreesByStat = new()
    {
        [GlobalStat.Income] = 2f,
        [GlobalStat.TrapDamage] = 1f,
        [GlobalStat.ClickPower] = 0.1f,
        [GlobalStat.Luck] = 1f,
        [GlobalStat.SpawnRate] = 2f,
    };

    /// <summary>
    /// Added to the last price; from the fallback price of 5, Income costs 5, 20, 35 and SpawnRate
    /// 5, 105, 205.
    /// </summary>
    private readonly Dictionary<GlobalStat, AlphabeticNotation> _priceIncreesByStat = new()
    {
        [GlobalStat.Income] = new AlphabeticNotation(15, 0),
        [GlobalStat.TrapDamage] = new AlphabeticNotation(20, 0),
        [GlobalStat.ClickPower] = new AlphabeticNotation(20, 0),
        [GlobalStat.Luck] = new AlphabeticNotation(25, 0),
        [GlobalStat.SpawnRate] = new AlphabeticNotation(100, 0),
    };

    [Inject]
    private ISaveLoadSystem _sls = null!;

    private float _income = 1f;
    private float _trapDamage = 1f;
    private float _clickPower = 1f;
    private float _luck = 1f;
    private float _spawnRate = 1f;

    public event Action? OnStatsChnaged;

    public float Income => _income;

    public float TrapDamage => _trapDamage;

    public float ClickPower => _clickPower;

    public float Luck => _luck;

    public float SpawnRate => _spawnRate;

    public void Initialize()
    {
        var progress = _sls.Data.Progress;
        _income = progress.Income;
        _trapDamage = progress.TrapDamage;
        _clickPower = progress.ClickPower;
        _luck = progress.Luck;
        _spawnRate = progress.SpawnRate;
        OnStatsChnaged?.Invoke();
    }

    public void IncreaseStat(GlobalStat stat)
    {
        var progress = _sls.Data.Progress;
        // The indexer throws for a stat without a step, before anything has been changed.
        var value = GetStat(stat) + _multiplierIncreesByStat[stat];
        switch (stat)
        {
            case GlobalStat.Income:
                progress.Income = _income = value;
                break;
            case GlobalStat.TrapDamage:
                progress.TrapDamage = _trapDamage = value;
                break;
            case GlobalStat.ClickPower:
                progress.ClickPower = _clickPower = value;
                break;
            case GlobalStat.Luck:
                progress.Luck = _luck = value;
                break;
            case GlobalStat.SpawnRate:
                progress.SpawnRate = _spawnRate = value;
                break;
        }

        IncreaseStatLevel(stat);
        IncreasePrice(stat);
        // Written only once value, level and price have all moved, so this save holds the whole
        // step.
        _sls.SaveGame();
        OnStatsChnaged?.Invoke();
    }

    public float GetStat(GlobalStat stat) => stat switch
    {
        GlobalStat.Income => _income,
        GlobalStat.TrapDamage => _trapDamage,
        GlobalStat.ClickPower => _clickPower,
        GlobalStat.Luck => _luck,
        GlobalStat.SpawnRate => _spawnRate,
        _ => 1f,
    };

    /// <summary>
    /// Adds the same step as IncreaseStat but stores nothing; a stat without a step is predicted
    /// unchanged instead of throwing.
    /// </summary>
    public float GetPredictedStat(GlobalStat stat) => GetStat(stat) + _multiplierIncreesByStat.GetValueOrDefault(stat);

    /// <summary>
    /// A stat with no saved price costs 5, and IncreasePrice builds on the same fallback: the first
    /// Luck purchase stores 5 + 25 = 30.
    /// </summary>
    public AlphabeticNotation GetPrice(GlobalStat stat) =>
        _sls.Data.Progress.GlobalUpgradePrice.TryGetValue(stat, out var price) ? price : new AlphabeticNotation(5, 0);

    public int GetStatLevel(GlobalStat stat) =>
        _sls.Data.Progress.GlobalUpgradesLevel.TryGetValue(stat, out var level) ? level : 0;

    internal void IncreaseStatLevel(GlobalStat stat)
    {
        var levels = _sls.Data.Progress.GlobalUpgradesLevel;
        levels[stat] = levels.GetValueOrDefault(stat) + 1;
    }

    internal void IncreasePrice(GlobalStat stat)
    {
        var prices = _sls.Data.Progress.GlobalUpgradePrice;
        prices[stat] = GetPrice(stat) + _priceIncreesByStat[stat];
    }
}
