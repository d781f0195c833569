/*
 * Exposes the menu to callers that fetch this state through GetState; unlike LoseGameState,
 * entering it reports nothing to analytics.
 */
using Corvix.UI;

namespace Corvix.StateMachine;

public sealed class WinGameState(MenuUI menuUI) : IState
{
    private readonly MenuUI _menuUI = menuUI;

    public MenuUI MenuUI => _menuUI;

    public void Enter()
    {
    }

    public void Exit()
    {
    }
}
