/*
 * A state entered without data; StateMachine calls Enter only after the previous state's Exit has
 * returned.
 */
namespace Corvix.StateMachine;

public interface IState : IExitableState
{
    void Enter();
}
