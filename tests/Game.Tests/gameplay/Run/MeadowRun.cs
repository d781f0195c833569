using System.Numerics;
using Coinmill.Content;
using Coinmill.Content.Levels;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Currency;

namespace Coinmill.Game.Tests.gameplay.Run;

/// <summary>The whole game booted into the meadow, with its run started, and handles on the run's parts.</summary>
internal sealed class MeadowRun : IDisposable
{
    private MeadowRun(GameDriver game)
    {
        Game = game;
        game.PlayUntil(() => FindController() is { EnemySpawner.IsSpawnActive: true }, maxSeconds: 5f);
        using var scope = Enter();
        Controller = FindController()!;
        Spawner = Controller.EnemySpawner;
        Traps = Spawner.Node.Root.GetComponentsInChildren<TrapManager>(includeInactive: true).Single();
        Resources = ApplicationScope.Container.Resolve<GameResourcesController>();
    }

    public GameDriver Game { get; }

    public EnemyController Controller { get; }

    public EnemySpawner Spawner { get; }

    public TrapManager Traps { get; }

    public GameResourcesController Resources { get; }

    public static MeadowRun Start(float frameTime = GameDriver.DefaultFrameTime, int seed = 1) =>
        new(GameDriver.Start(seed: seed, frameTime: frameTime));

    public Runtime.RunScope Enter() => Game.Runtime.Enter();

    public double Coins
    {
        get
        {
            using var scope = Enter();
            return (double)Resources.Coins;
        }
    }

    /// <summary>The enemies out of their pools now, whether still growing in or on the track.</summary>
    public List<Enemy> ActiveEnemies()
    {
        using var scope = Enter();
        return [.. Spawner.Node.GetComponentsInChildren<Enemy>()];
    }

    /// <summary>One enemy of the given tier at a point on the track, standing still, spawning kept off afterwards.</summary>
    public Enemy SpawnStill(int level, Vector3 at)
    {
        using var scope = Enter();
        return SpawnStill(Spawner.SpawnInfoByEnemyLevel[level].Enemy, at);
    }

    /// <summary>One copy of the given template at a point on the track, standing still.</summary>
    public Enemy SpawnStill(Enemy template, Vector3 at)
    {
        using var scope = Enter();
        var wasActive = Spawner._isSpawnActive;
        Spawner._isSpawnActive = true;
        Enemy? made = null;
        void Catch(Enemy enemy) => made = enemy;
        Spawner.OnEnemySpawned += Catch;
        Spawner.SpawnEnemy(template, at, Quaternion.Identity);
        Spawner.OnEnemySpawned -= Catch;
        Spawner._isSpawnActive = wasActive;
        made!.Agent.IsStopped = true;
        return made;
    }

    /// <summary>Stops the spawn lines and the diamond timer from adding enemies.</summary>
    public void StopSpawning()
    {
        using var scope = Enter();
        Spawner._isSpawnActive = false;
    }

    /// <summary>The meadow's track, as its level lays it out.</summary>
    public static TrackPath Track { get; } = new(Meadow.Layout);

    /// <summary>Plays on, in frames of the run's frame time, for the given seconds of game time.</summary>
    public void Play(float seconds) => Game.StepSeconds(seconds);

    public void Dispose() => Game.Dispose();

    private EnemyController? FindController()
    {
        var scene = Game.Runtime.Scenes.ActiveScene;
        return scene.Name != "Meadow" ? null : scene.Roots.SelectMany(root => root.GetComponentsInChildren<EnemyController>()).FirstOrDefault();
    }
}
