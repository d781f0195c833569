/*
 * Gives each level scene its own states, state machine, camera shake and loader, and exposes the
 * scene's existing controllers for injection. The state machine bound here is the one
 * SceneCheatsHelper drives to win or lose.
 */
using Coinmill.Engine.Injection;
using Corvix.Cameras;
using Corvix.StateMachine;

namespace Corvix.Foundation;

/// <summary>A level scene's bindings; the container dies with the scene.</summary>
public sealed class GameplayInstaller : Installer
{
    public required UpdateManager _updateManager;

    /// <summary>The level's run controller.</summary>
    public required EnemyController _enemySpawner;

    public required InGameTutorialController _inGameTutorialController;

    public override void InstallBindings(Container container)
    {
        container.Bind<GameplayStatesFactory>().AsSingle();
        container.Bind<GameplayStateMachine>().AsSingle();
        // Built with the container, yet it reads the camera only at the first shake, so the level
        // may place its camera afterwards.
        container.BindInterfacesAndSelfTo<SimpleCameraShake>().AsSingle().NonLazy();
        container.Bind<UpdateManager>().FromInstance(_updateManager);
        container.Bind<EnemyController>().FromInstance(_enemySpawner);
        container.Bind<InGameTutorialController>().FromInstance(_inGameTutorialController);
        container.BindInterfacesAndSelfTo<GameplayLoader>().AsSingle().NonLazy();
    }
}
