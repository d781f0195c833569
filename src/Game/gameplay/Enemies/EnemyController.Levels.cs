using Coinmill.Engine;

public sealed partial class EnemyController
{
    /// <summary>Agent speed at the start of the speed curve.</summary>
    public float _minEnemySpeed = 1.6f;

    /// <summary>Agent speed at the end of the speed curve.</summary>
    public float _maxEnemySpeed = 3f;

    /// <summary>The enemy level at which the speed curve is read at its end.</summary>
    public int _maxLevel = 50;

    /// <summary>Maps level / max level to a share of the speed range.</summary>
    public Curve? _updateCurve;

    private float _spawnUpdateProgress;
    private float _currentEnemySpeed;
    private int _currentLevel;
    private float _rewardMultiply;
    private float _damageMultiply;

    /// <summary>The speed new enemies get.</summary>
    public float CurrentEnemySpeed => _currentEnemySpeed;

    /// <summary>The controller's enemy level.</summary>
    public int CurrentLevel => _currentLevel;

    public float RewardMultiply => _rewardMultiply;

    public float DamageMultiply => _damageMultiply;

    /// <summary>The last value read off the speed curve.</summary>
    public float SpawnUpdateProgress => _spawnUpdateProgress;

    public void SetStartConfiguration()
    {
        _enemySpawner.Init();
        SetLevel(_sls.Data.Progress.EnemyLevel);
        _enemySpawner._isSpawnActive = true;
    }

    /// <summary>Replays the saved enemy level: as many spawner level steps, and the speed for it.</summary>
    public void SetLevel(int currentLevel)
    {
        _enemySpawner.LevelSet(currentLevel);
        if (_currentLevel < _maxLevel)
        {
            _currentLevel = Math.Min(currentLevel, _maxLevel);
            SetLevelConfiguration();
        }
    }

    /// <summary>The speed new enemies get at the controller's enemy level.</summary>
    public void SetLevelConfiguration()
    {
        var t = _maxLevel == 0 ? 0f : Math.Clamp(_currentLevel / (float)_maxLevel, 0f, 1f);
        var a = _updateCurve?.Evaluate(t) ?? t;
        _spawnUpdateProgress = a;
        _currentEnemySpeed = _minEnemySpeed + Math.Clamp(a, 0f, 1f) * (_maxEnemySpeed - _minEnemySpeed);
    }

    /// <summary>One enemy level up, after an enemies upgrade.</summary>
    public void TryAddLevel()
    {
        _currentLevel += 1;
        _enemySpawner.LevelSet(1);
        SetLevelConfiguration();
    }

    /// <summary>Takes the gem-bought stats into the run: the three multipliers and the spawn cap.</summary>
    public void TryChangeIncomeMultiply()
    {
        _rewardMultiply = _globalStatController.Income;
        _damageMultiply = _globalStatController.TrapDamage;
        _clickPowerMultiply = _globalStatController.ClickPower;
        _enemySpawner.SetGlobalSpawnRateMultiply(_globalStatController.SpawnRate);
    }
}
