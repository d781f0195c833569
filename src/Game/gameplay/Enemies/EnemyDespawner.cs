using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Pooling;

/// <summary>The exit at the end of the track: an enemy that reaches it goes back to its pool, unpaid.</summary>
public sealed class EnemyDespawner : Component
{
    public required Trigger _despawnTrigger;

    [Inject]
    private IPoolService _pool = null!;

    public event Action<Enemy>? OnEnemyDespawned;

    public void OnDespawnTriggered(Node entered)
    {
        if (entered.GetComponent<Enemy>() is { } enemy)
        {
            DespawnEnemy(enemy);
        }
    }

    public void DespawnEnemy(Enemy enemy)
    {
        OnEnemyDespawned?.Invoke(enemy);
        _pool.Despawn(enemy, 0f);
    }

    protected override void Awake() => _despawnTrigger.OnTriggerEnteredBy += OnDespawnTriggered;
}
