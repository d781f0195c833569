using Coinmill.Content;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Currency;

namespace Coinmill.Game.Tests.UI;

/// <summary>The whole game started and played into its first level, with ways into its interface.</summary>
internal sealed class HudGame : IDisposable
{
    public HudGame()
    {
        Driver = GameDriver.Start(seed: 3);
        Driver.PlayUntil(() => Driver.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        Driver.StepSeconds(1.5f);

        // The interface's own payments are measured here: the enemy run's kills are kept out of them.
        In(() =>
        {
            foreach (var spawner in Driver.Runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<EnemySpawner>()))
            {
                spawner._isSpawnActive = false;
            }
        });
    }

    public GameDriver Driver { get; }

    public GameResourcesController Resources => Resolve<GameResourcesController>();

    public T Resolve<T>() => In(() => ApplicationScope.Container.Resolve<T>());

    /// <summary>Runs code as the game's own frame would, with the run current.</summary>
    public T In<T>(Func<T> code)
    {
        using var scope = Driver.Runtime.Enter();
        return code();
    }

    public void In(Action code)
    {
        using var scope = Driver.Runtime.Enter();
        code();
    }

    /// <summary>The first component of that type in the interface kept across loads.</summary>
    public T Find<T>(Func<T, bool>? match = null)
        where T : Component => In(() => Driver.Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true))
            .First(component => match?.Invoke(component) ?? true));

    /// <summary>Builds something the game does not place into its interface, injected before it wakes.</summary>
    public T Place<T>(Func<Node, T> build) => In(() =>
    {
        var tree = Driver.Runtime.Scenes.Persistent.Roots.First(root => root.Name == "Interface");
        var holder = tree.Group("Placed");
        holder.SetActive(false);
        var built = build(holder);
        ApplicationScope.Container.InjectTree(holder);
        holder.SetActive(true);
        return built;
    });

    public void StepSeconds(float seconds) => Driver.StepSeconds(seconds);

    public void Dispose() => Driver.Dispose();
}
