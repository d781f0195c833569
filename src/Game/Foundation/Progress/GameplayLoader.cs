using Coinmill.Engine.Injection;
using Corvix.StateMachine;

namespace Corvix.Foundation;

/// <summary>Starts a level scene: its state machine, then the gameplay state.</summary>
public sealed class GameplayLoader : IInitializable
{
    [Inject]
    private GameplayStateMachine _gameplayStateMachine = null!;

    public void Initialize()
    {
        _gameplayStateMachine.Initialize();
        _gameplayStateMachine.Enter<GameState>();
    }
}
