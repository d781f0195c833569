using System.Numerics;
using Coinmill.Engine;

public sealed partial class DoubleGate
{
    /// <summary>Seconds of game time from an entry to its twin.</summary>
    public const float TwinDelay = 0.1f;

    /// <summary>Seconds the flash of a twin stays before it goes back to its pool.</summary>
    public const float FxSeconds = 0.5f;

    /// <summary>Units beside the entering enemy, either way, and ahead of it, where the twin appears.</summary>
    public const float TwinSide = 0.8f;

    public const float TwinAhead = 1f;

    public void TriggerEntered(Node triggeredTransform)
    {
        var enemy = triggeredTransform.GetComponent<Enemy>();
        if (enemy is not null && GateTwinMark.IsMarked(enemy))
        {
            return;
        }

        var now = Time.Now;
        if (now - _lastSpawnTime < _spawnDelay)
        {
            return;
        }

        _lastSpawnTime = now;
        if (enemy is not null)
        {
            GateTwinMark.Mark(enemy);
            _ = Spawn(enemy);
        }
    }

    /// <summary>A twin beside the enemy a moment after it entered, with a flash at the gate.</summary>
    public async Task Spawn(Enemy enemy)
    {
        if (!await Wait.Seconds(TwinDelay, _lifetime.Token) || IsDestroyed || enemy.IsDestroyed)
        {
            return;
        }

        var side = Runtime.RequireCurrent().Random.Value < 0.5f ? TwinSide : -TwinSide;
        var pose = enemy.Node;
        var position = Vector3.Transform(new Vector3(side, 0f, TwinAhead), pose.LocalToWorld);
        var spawner = _enemyController.EnemySpawner;

        Enemy? twin = null;
        void Catch(Enemy spawned) => twin = spawned;
        spawner.OnEnemySpawned += Catch;
        try
        {
            spawner.DoubleEnemy(position, pose.Rotation, enemy);
        }
        finally
        {
            spawner.OnEnemySpawned -= Catch;
        }

        if (twin is not null)
        {
            GateTwinMark.Mark(twin);
        }

        _poolService.SpawnAndDespawnInTime(_doubleFx, FxSeconds, pose.Position, Quaternion.Identity, _gateHolder);
    }
}
