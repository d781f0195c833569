using System.Collections;
using Coinmill.Engine;

public sealed partial class EnemySpawner
{
    private readonly Dictionary<EnemySpawnInfoHelper, Routine> _spawnRoutines = [];

    /// <summary>Starts a line's routine; its first spawn is tried at once.</summary>
    public void StartSpawnRoutine(EnemySpawnInfoHelper info) => _spawnRoutines[info] = StartRoutine(SpawnRoutine(info));

    /// <summary>Spawns, waits the line's delay as it is when the wait begins, and again.</summary>
    private IEnumerator SpawnRoutine(EnemySpawnInfoHelper info)
    {
        var clock = Runtime.RequireCurrent().Clock;
        var due = clock.Time;
        while (true)
        {
            SpawnEnemy(info.Enemy);

            // The wait runs from when this spawn was due rather than from the frame that made it, so a line keeps
            // its rate whatever the frame rate.
            due = Math.Max(due + info.CurrentSpawnDelay, clock.Time - clock.DeltaTime);
            while (clock.Time < due)
            {
                yield return null;
            }
        }
    }

    private IEnumerator SpawnDiamondRoutine()
    {
        Log.Debug("SpawnDiamondRoutine___ Start");
        var delay = _diamondSpawnDelay;
        while (true)
        {
            yield return new WaitSeconds(delay);
            Log.Debug("SpawnDiamondRoutine __ Spawn");
            if (_diamondEnemyPrefab is not null)
            {
                SpawnEnemy(_diamondEnemyPrefab);
            }
        }
    }
}
