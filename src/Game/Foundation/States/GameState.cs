/*
 * Does no work of its own on entry or exit, yet entering it through StateMachine still exits the
 * state before it.
 */
namespace Corvix.StateMachine;

public sealed class GameState : IState
{
    public void Enter()
    {
    }

    public void Exit()
    {
    }
}
