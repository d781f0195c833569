using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.DeveloperUtilities;
using Corvix.StateMachine;

/// <summary>A level scene's door for the QA console: it wins or loses the level on request.</summary>
public sealed class SceneCheatsHelper : Component
{
    [Inject(Optional = true)]
    private QAConsole? _qaConsole = null;

    [Inject]
    private GameplayStateMachine _gameplayStateMachine = null!;

    public void WinUI() => _gameplayStateMachine.Enter<WinGameState>();

    /// <summary>The lose state reports the level as failed.</summary>
    public void LoseUI() => _gameplayStateMachine.Enter<LoseGameState>();

    protected override void Start() => _qaConsole?.SetSceneCheatHelper(this);
}
