using Coinmill.Engine;
using Raylib_cs;

namespace Coinmill.Desktop.Window;

/// <summary>Turns the window's focus and minimised state into the game's focus and pause messages.</summary>
internal sealed class WindowState
{
    private bool _focused = true;
    private bool _minimised;

    public void Apply(Runtime runtime)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            runtime.BroadcastFocus(focused);
        }

        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            runtime.BroadcastPause(minimised);
        }
    }
}
