using Coinmill.Engine.Injection;

namespace Corvix.Foundation;

/// <summary>The boot scene's one binding: the boot routine, started by the container's initialise pass.</summary>
public sealed class BootInstaller : Installer
{
    public override void InstallBindings(Container container) =>
        container.BindInterfacesAndSelfTo<BootLoader>().AsSingle().NonLazy();
}
