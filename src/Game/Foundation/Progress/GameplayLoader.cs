using Coinmill.Engine.Injection;
using Corvix.StateMachine;

namespace Corvix.Foundation;

/// <summary>Starts a level scene: its state machine, its tutorial, then the gameplay state.</summary>
public sealed class GameplayLoader : IInitializable
{
    [Inject]
    private GameplayStateMachine _gameplayStateMachine = null!;

    [Inject]
    private InGameTutorialController _inGameTutorialController = null!;

    public void Initialize()
    {
        _gameplayStateMachine.Initialize();
        _inGameTutorialController.Init();
        _gameplayStateMachine.Enter<GameState>();
    }
}
