namespace Corvix.StateMachine;

/// <summary>
/// States kept by their type. Entering a state exits the current one first, so the old state is gone before the
/// new one is even looked up; entering the current state exits and re-enters the same instance.
/// </summary>
public abstract class StateMachine
{
    protected Dictionary<Type, IExitableState> _states = [];
    private IExitableState? _currentState;

    public virtual void Initialize()
    {
    }

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadState<TPayload> => ChangeState<TState>().Enter(payload);

    public TState GetState<TState>()
        where TState : class, IExitableState => (TState)_states[typeof(TState)];

    private TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        _currentState?.Exit();
        var state = GetState<TState>();
        _currentState = state;
        return state;
    }
}
