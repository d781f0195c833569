using Corvix.Foundation;
using PelmoraSpace;

namespace Corvix.StateMachine;

/// <summary>Loads the saved level, then reports the game's load time once.</summary>
public sealed class StartupApplicationState(GameProgressController progressController) : IState
{
    private readonly GameProgressController _progressController = progressController;

    public void Enter()
    {
        _progressController.ToCurrentLevel();
        Pelmora.LogGameLoadTime();
    }

    public void Exit()
    {
    }
}
