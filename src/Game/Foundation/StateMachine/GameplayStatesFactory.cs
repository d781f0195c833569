/*
 * Builds a new dictionary of the level's states on each call, keyed by concrete type because
 * StateMachine.GetState looks them up that way; the container supplies constructor arguments such
 * as the menu.
 */
using Coinmill.Engine.Injection;

namespace Corvix.StateMachine;

public sealed class GameplayStatesFactory(Container container)
{
    private readonly Container _container = container;

    public Dictionary<Type, IExitableState> CreateStates() => new()
    {
        [typeof(GameState)] = _container.Instantiate<GameState>(),
        [typeof(WinGameState)] = _container.Instantiate<WinGameState>(),
        [typeof(LoseGameState)] = _container.Instantiate<LoseGameState>(),
    };
}
