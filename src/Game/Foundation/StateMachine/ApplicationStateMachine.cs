namespace Corvix.StateMachine;

/// <summary>The application's states: start-up, loading a level scene, playing it.</summary>
public sealed class ApplicationStateMachine(ApplicationStatesFactory factory) : StateMachine
{
    private readonly ApplicationStatesFactory _factory = factory;

    public override void Initialize() => _states = _factory.CreateStates();
}
