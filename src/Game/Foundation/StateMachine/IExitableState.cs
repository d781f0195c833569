/*
 * Gives both kinds of state a common exit, so StateMachine can hold them in one dictionary and
 * leave the current one without knowing how it was entered.
 */
namespace Corvix.StateMachine;

public interface IExitableState
{
    void Exit();
}
