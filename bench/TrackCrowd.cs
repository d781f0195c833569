using System.Numerics;
using Coinmill.Content;
using Coinmill.Engine;
using Corvix.Pooling;

namespace Coinmill.Bench;

/// <summary>
/// Puts a given number of first-tier enemies on the level's track, spread over its walkable surface, through the
/// level's own spawner, so they walk, get hit, die and pay as in play.
/// </summary>
public sealed class TrackCrowd
{
    private readonly Runtime _runtime;
    private readonly EnemyController _controller;
    private readonly EnemySpawner _spawner;
    private readonly UpdateManager _upgrades;
    private readonly List<Vector3> _spots = [];
    private readonly HashSet<Enemy> _live = [];
    private readonly Random _random = new(7);
    private readonly IPoolService _pool;
    private Enemy? _newest;

    public TrackCrowd(Runtime runtime)
    {
        _runtime = runtime;
        using var scope = runtime.Enter();
        var roots = runtime.Scenes.ActiveScene.Roots;
        _controller = roots.Select(r => r.GetComponentInChildren<EnemyController>()).First(c => c is not null)!;
        _spawner = _controller.EnemySpawner;
        _upgrades = roots.Select(r => r.GetComponentInChildren<UpdateManager>()).First(c => c is not null)!;
        var mesh = runtime.Navigation.Mesh ?? throw new InvalidOperationException("The level has no walkable surface.");
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = mesh.GetTriangle(i);
            _spots.Add((mesh.GetVertex(a) + mesh.GetVertex(b) + mesh.GetVertex(c)) / 3f);
        }

        _pool = ApplicationScope.Container.Resolve<IPoolService>();
        _spawner.OnEnemySpawned += enemy =>
        {
            _live.Add(enemy);
            _newest = enemy;
        };
        _controller._enemyDespawner.OnEnemyDespawned += _ => Escapes++;
    }

    /// <summary>Enemies that left the track so far, killed or escaped.</summary>
    public int Gone { get; private set; }

    /// <summary>Enemies that walked out through the exit so far.</summary>
    public int Escapes { get; private set; }

    /// <summary>Enemies killed by the traps so far.</summary>
    public int Kills => Gone - Escapes;

    public void BuildEveryTrap()
    {
        using var scope = _runtime.Enter();
        while (!_upgrades.IsAtMaxLevel(_upgrades.AddTrapUpgrade))
        {
            _upgrades.AddTrapButtonClicked();
        }
    }

    /// <summary>Adds enemies until <paramref name="count"/> walk; <paramref name="life"/> replaces their life when given.</summary>
    public void TopUp(int count, float? life)
    {
        using var scope = _runtime.Enter();
        Forget();
        while (_live.Count < count)
        {
            _newest = null;
            var spot = _spots[_random.Next(_spots.Count)];
            _spawner.SpawnEnemy(_spawner._enemyPrefabs[0], spot, Quaternion.Identity);
            if (_newest is null)
            {
                throw new InvalidOperationException("The spawner refused an enemy.");
            }

            if (life is { } value)
            {
                _newest.Life = value;
            }
        }
    }

    /// <summary>Sends every enemy of the crowd back to its pool.</summary>
    public void Clear()
    {
        using var scope = _runtime.Enter();
        foreach (var enemy in _live.Where(e => e.Node.ActiveInHierarchy).ToList())
        {
            _controller.UnregisterEnemy(enemy);
            _pool.Despawn(enemy, 0f);
        }

        Gone += _live.Count;
        Escapes += _live.Count;
        _live.Clear();
    }

    private void Forget()
    {
        Gone += _live.RemoveWhere(e => !e.Node.ActiveInHierarchy);
    }
}
