using Corvix.Analytics;

namespace Corvix.StateMachine;

/// <summary>A level is being played.</summary>
public sealed class GameApplicationState : IState
{
    public void Enter() => AnalyticsHelper.StartLevel();

    public void Exit()
    {
    }
}
