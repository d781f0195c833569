/*
 * A state entered with one value, as LoadingSceneApplicationState takes its scene index;
 * StateMachine exits the previous state before passing it.
 */
namespace Corvix.StateMachine;

public interface IPayloadState<in TPayload> : IExitableState
{
    void Enter(TPayload data);
}
