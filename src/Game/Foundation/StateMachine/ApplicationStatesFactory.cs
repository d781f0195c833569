using Coinmill.Engine.Injection;

namespace Corvix.StateMachine;

/// <summary>Builds the application states through the container, so their constructor arguments are resolved.</summary>
public sealed class ApplicationStatesFactory(Container container)
{
    private readonly Container _container = container;

    public Dictionary<Type, IExitableState> CreateStates() => new()
    {
        [typeof(StartupApplicationState)] = _container.Instantiate<StartupApplicationState>(),
        [typeof(LoadingSceneApplicationState)] = _container.Instantiate<LoadingSceneApplicationState>(),
        [typeof(GameApplicationState)] = _container.Instantiate<GameApplicationState>(),
    };
}
