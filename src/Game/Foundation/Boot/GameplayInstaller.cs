using Coinmill.Engine.Injection;
using Corvix.Cameras;
using Corvix.StateMachine;

namespace Corvix.Foundation;

/// <summary>A level scene's bindings; the container dies with the scene.</summary>
public sealed class GameplayInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<GameplayStatesFactory>().AsSingle();
        container.Bind<GameplayStateMachine>().AsSingle();
        container.BindInterfacesAndSelfTo<SimpleCameraShake>().AsSingle().NonLazy();
        container.BindInterfacesAndSelfTo<GameplayLoader>().AsSingle().NonLazy();
    }
}
