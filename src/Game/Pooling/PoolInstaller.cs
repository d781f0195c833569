using Coinmill.Engine.Injection;

namespace Corvix.Pooling;

/// <summary>Puts the scene's pool service and the factory builder into the application-wide container.</summary>
public sealed class PoolInstaller : Installer
{
    public required PoolService _poolService;

    public override void InstallBindings(Container container)
    {
        container.Bind<IPoolService>().FromInstance(_poolService).AsSingle();
        container.Bind<PoolFactories>().AsSingle();
    }
}
