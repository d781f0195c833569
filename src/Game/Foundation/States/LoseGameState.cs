/*
 * Reports a failed level to analytics on each entry, so re-entering reports again; the menu is
 * exposed but not opened here.
 */
using Corvix.Analytics;
using Corvix.UI;

namespace Corvix.StateMachine;

public sealed class LoseGameState(MenuUI menuUI) : IState
{
    private readonly MenuUI _menuUI = menuUI;

    public MenuUI MenuUI => _menuUI;

    public void Enter() => AnalyticsHelper.FailLevel();

    public void Exit()
    {
    }
}
