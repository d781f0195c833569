using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.Pooling;

/// <summary>
/// Starts enemies on timed spawn lines, one line per enemy template, at the spawn points of the level; from the
/// second level on a diamond enemy comes on a timer of its own. The lines' delays follow the spawner level.
/// </summary>
public sealed partial class EnemySpawner : Component
{
    /// <summary>One line is made per template; levels are unique, one of them 1.</summary>
    public required Enemy[] _enemyPrefabs;

    /// <summary>Where new enemies start, and facing which way.</summary>
    public required Node[] _spawnPoints;

    public Enemy? _diamondEnemyPrefab;

    /// <summary>Seconds of game time between two diamond enemies.</summary>
    public float _diamondSpawnDelay = 30f;

    [Inject]
    private IPoolService _pool = null!;

    [Inject]
    private GameProgressController _progresController = null!;

    private int _nextSpawnIndex;

    public event Action<Enemy>? OnEnemySpawned;

    /// <summary>Spawning is refused while false; the run switches it on once, when it starts.</summary>
    internal bool _isSpawnActive;

    public bool IsSpawnActive => _isSpawnActive;

    public void SetSpawnActive() => _isSpawnActive = true;

    /// <summary>Builds the lines, starts the line of level 1 and, from the second level on, the diamond timer.</summary>
    public void Init()
    {
        foreach (var template in _enemyPrefabs)
        {
            _spawnInfoByEnemyLevel[template.Level] = new EnemySpawnInfoHelper(template, _startSpawnRate);
        }

        if (_spawnInfoByEnemyLevel.TryGetValue(1, out var first))
        {
            _currentSpawnList.Add(first);
            StartSpawnRoutine(first);
        }

        if (_progresController.CurrentLevel > 1)
        {
            StartRoutine(SpawnDiamondRoutine());
        }
    }

    /// <summary>One spawn at the next spawn point, unless spawning is off.</summary>
    public void SpawnEnemy(Enemy template)
    {
        if (!_isSpawnActive)
        {
            return;
        }

        var point = GetCurrentSpawnPoint();
        SpawnEnemy(template, point.Position, point.Rotation);
    }

    /// <summary>One spawn at the given pose, unless spawning is off.</summary>
    public void SpawnEnemy(Enemy template, Vector3 position, Quaternion rotation)
    {
        if (!_isSpawnActive)
        {
            return;
        }

        if (_pool.Spawn(template, position, rotation, Node) is { } enemy)
        {
            EnemySpawned(enemy);
        }
    }

    /// <summary>Two spawn points take turns while the spawner level is 13 to 22; otherwise every enemy starts at the first.</summary>
    public Node GetCurrentSpawnPoint()
    {
        var inUse = _currentLevel is >= 13 and <= 22 ? 2 : 1;
        var index = _nextSpawnIndex < inUse ? _nextSpawnIndex : 0;
        _nextSpawnIndex = index + 1;
        return _spawnPoints[Math.Min(index, _spawnPoints.Length - 1)];
    }

    public void EnemySpawned(Enemy enemy) => OnEnemySpawned?.Invoke(enemy);

    /// <summary>A twin for an enemy that walked through the doubling gate; the diamond enemy (level 0) gets none.</summary>
    public void DoubleEnemy(Vector3 position, Quaternion rotation, Enemy enemy)
    {
        if (enemy.Level == 0 || !_spawnInfoByEnemyLevel.TryGetValue(enemy.Level, out var line))
        {
            return;
        }

        SpawnEnemy(line.Enemy, position, rotation);
    }
}
