using Coinmill.Engine;
using Corvix.Foundation;

namespace Corvix.StateMachine;

/// <summary>Loads a level scene behind the cover, then enters the game state; a failed load stops there.</summary>
public sealed class LoadingSceneApplicationState(ApplicationStateMachine stateMachine, SceneLoader sceneLoader) : IPayloadState<int>
{
    private readonly ApplicationStateMachine _stateMachine = stateMachine;
    private readonly SceneLoader _sceneLoader = sceneLoader;

    public void Enter(int data) => Load(data).Forget();

    public void Exit()
    {
    }

    private async Task Load(int sceneIndex)
    {
        await _sceneLoader.LoadScene(sceneIndex);
        _stateMachine.Enter<GameApplicationState>();
    }
}
