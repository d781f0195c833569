public sealed partial class EnemySpawner
{
    /// <summary>The delay, in seconds of game time, every line has when it is made.</summary>
    public float _startSpawnRate = 2f;

    /// <summary>Applied to every active line's delay at each recalculation.</summary>
    public float _levelDelayMultiply = 0.6f;

    /// <summary>The floor of that multiplication, in seconds.</summary>
    public float _minimalDelayPerEnemySpawn = 0.15f;

    /// <summary>Upper bound of the upgrade cap, enemies per second.</summary>
    public float _globalMaxTotalEnemyPerSecond = 40f;

    /// <summary>A delay, in seconds, at or above which a slowed line is dropped.</summary>
    public float _maxSpawnRate = 5f;

    /// <summary>What each spawner level adds to the level cap, enemies per second.</summary>
    private const float CapPerLevel = 0.35f;

    /// <summary>Each slowing step of the weakest line.</summary>
    private const float SlowDown = 1.2f;

    private readonly Dictionary<int, EnemySpawnInfoHelper> _spawnInfoByEnemyLevel = [];
    private readonly List<EnemySpawnInfoHelper> _currentSpawnList = [];
    private int _currentLevel;
    private float _currentMaxTotalEnemyPerSecond = 2f;
    private float _upgradeMaxTotalEnemyPerSecond = 20f;
    private float _upgradeMaxTotalEnemyPerSecondMultiplier = 1f;

    /// <summary>The spawner level; the spawn point rule reads it too.</summary>
    public int CurrentLevel => _currentLevel;

    /// <summary>The level cap on the total spawn rate, enemies per second.</summary>
    public float CurrentMaxTotalEnemyPerSecond => _currentMaxTotalEnemyPerSecond;

    /// <summary>The cap raised by the spawn-rate stat, enemies per second.</summary>
    public float UpgradeMaxTotalEnemyPerSecond => _upgradeMaxTotalEnemyPerSecond;

    public float UpgradeMaxTotalEnemyPerSecondMultiplier => _upgradeMaxTotalEnemyPerSecondMultiplier;

    /// <summary>The active lines, in the order they were started.</summary>
    public IReadOnlyList<EnemySpawnInfoHelper> CurrentSpawnList => _currentSpawnList;

    /// <summary>Every line, by its template's level, whether active or not.</summary>
    public IReadOnlyDictionary<int, EnemySpawnInfoHelper> SpawnInfoByEnemyLevel => _spawnInfoByEnemyLevel;

    /// <summary>Enemies per second of all active lines together.</summary>
    public float TotalEnemyPerSecond
    {
        get
        {
            var total = 0f;
            foreach (var line in _currentSpawnList)
            {
                total += 1f / line.CurrentSpawnDelay;
            }

            return total;
        }
    }

    /// <summary><paramref name="level"/> level steps in a row, each with its own recalculation.</summary>
    public void LevelSet(int level)
    {
        for (var i = 0; i < level; i++)
        {
            LevelAdd();
        }
    }

    public void LevelAdd()
    {
        _currentLevel += 1;
        _currentMaxTotalEnemyPerSecond += CapPerLevel;
        RecalculateSpawnInfo();
    }

    public void RecalculateSpawnInfo()
    {
        foreach (var line in _currentSpawnList)
        {
            line.CurrentSpawnDelay = MathF.Max(line.CurrentSpawnDelay * _levelDelayMultiply, _minimalDelayPerEnemySpawn);
        }

        if (_currentLevel % 10 == 0 && _currentLevel != 30)
        {
            AddNextLevel();
        }

        AdjustSpawnDelaysToFitMinTotalRate();
    }

    /// <summary>Starts the line one level above the strongest active line, if there is a template for it.</summary>
    public void AddNextLevel()
    {
        var strongest = 0;
        foreach (var line in _currentSpawnList)
        {
            strongest = Math.Max(strongest, line.Level);
        }

        if (_spawnInfoByEnemyLevel.TryGetValue(strongest + 1, out var next))
        {
            _currentSpawnList.Add(next);
            StartSpawnRoutine(next);
        }
    }

    /// <summary>
    /// Slows the weakest line until the total fits the cap. A single line is never slowed, and a line slowed to
    /// the longest delay is dropped, which ends the fitting whatever the total.
    /// </summary>
    public void AdjustSpawnDelaysToFitMinTotalRate()
    {
        var cap = GetCurrentMaxEnemy();
        var total = TotalEnemyPerSecond;
        while (total > cap)
        {
            if (_currentSpawnList.Count < 2)
            {
                return;
            }

            var weakest = _currentSpawnList[0];
            foreach (var line in _currentSpawnList)
            {
                if (line.Level < weakest.Level)
                {
                    weakest = line;
                }
            }

            weakest.CurrentSpawnDelay *= SlowDown;
            total = TotalEnemyPerSecond;
            if (weakest.CurrentSpawnDelay >= _maxSpawnRate)
            {
                if (_spawnRoutines.Remove(weakest, out var routine))
                {
                    StopRoutine(routine);
                }

                _currentSpawnList.Remove(weakest);
                return;
            }
        }
    }

    /// <summary>The cap in force: the smaller of the level cap and the upgrade cap.</summary>
    public float GetCurrentMaxEnemy() => MathF.Min(_currentMaxTotalEnemyPerSecond, _upgradeMaxTotalEnemyPerSecond);

    public void SetGlobalSpawnRateMultiply(float multiplier)
    {
        _upgradeMaxTotalEnemyPerSecond = MathF.Min(_upgradeMaxTotalEnemyPerSecond * multiplier, _globalMaxTotalEnemyPerSecond);
        _upgradeMaxTotalEnemyPerSecondMultiplier = multiplier;
        RecalculateSpawnInfo();
    }

    public void TryUpgradeMainSpawnRate()
    {
        _upgradeMaxTotalEnemyPerSecond = MathF.Min(_upgradeMaxTotalEnemyPerSecond * _upgradeMaxTotalEnemyPerSecondMultiplier, _globalMaxTotalEnemyPerSecond);
        RecalculateSpawnInfo();
    }
}
