namespace Corvix.StateMachine;

/// <summary>The states of one level scene; it lives and dies with the scene.</summary>
public sealed class GameplayStateMachine(GameplayStatesFactory factory) : StateMachine
{
    private readonly GameplayStatesFactory _factory = factory;

    public override void Initialize() => _states = _factory.CreateStates();
}
