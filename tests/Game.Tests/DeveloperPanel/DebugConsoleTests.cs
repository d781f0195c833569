/*
 * Checks the in-game debug console: the static DebugConsole that collects log lines, and the
 * window that shows them. Tests write through Log after Connect has been called, then read the
 * lines back directly or through the window's labels. Because the console is static, it is reset
 * both before and after each test.
 */
using Coinmill.Content.Screens.Developer;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.UI;
using Coinmill.Services.DebugConsole;

namespace Coinmill.Game.Tests.Developer;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly UiRun _run = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs every time, after the field
    /// initializer has created the run.
    /// </summary>
    public DebugConsoleTests() => DebugConsole.Reset();

    [Fact]
    public void The_console_keeps_the_latest_lines_with_every_secret_masked()
    {
        DebugConsole.Connect(["2580", "token-123", ""]);
        Log.Warning("code 2580 and token-123 in one line");
        for (var i = 0; i < DebugConsole.Capacity + 5; i++)
        {
            Log.Debug($"line {i}");
        }

        Assert.Equal(DebugConsole.Capacity, DebugConsole.Lines.Count);
        Assert.Equal("line 5", DebugConsole.Lines.First().Text);

        // Clearing drops the lines but not the masking list, as the next entry shows.
        DebugConsole.Clear();
        Log.Error("again 2580");
        var line = Assert.Single(DebugConsole.Lines);
        Assert.Equal(("again ****", LogLevel.Error), (line.Text, line.Level));
    }

    [Fact]
    public void The_window_shows_the_newest_lines_and_scrolls_back_to_older_ones()
    {
        var presenter = DebugConsoleWindow.Build(_run.Root);
        _run.Wake();
        DebugConsole.Connect([]);
        for (var i = 0; i < 80; i++)
        {
            Log.Debug($"line {i}: something the game did");
        }

        DebugConsole.ShowPanel();
        _run.Step(2);
        Assert.True(presenter.IsShown);
        var shown = presenter.lines.Node.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<Label>()!.Text).ToList();
        Assert.Equal(80, shown.Count);
        Assert.EndsWith("line 79: something the game did", shown[^1], StringComparison.Ordinal);
        // The text must be more than twice as tall as the view, or there would be too little to
        // scroll back through.
        Assert.True(presenter.lines.Size.Y > presenter.scroll.ViewRect.Size.Y * 2f);
        // Zero is the bottom of the list, where the newest line is; larger values lie further
        // back.
        Assert.Equal(0f, presenter.scroll.NormalizedPosition.Y, 3);

        var pointer = UiSystem.For(_run.Runtime).Pointer;
        pointer.MoveTo(presenter.scroll.ViewRect.ScreenCenter);
        pointer.Scroll(3f);
        // Thirty steps give the scroll time to play out before its position is read.
        _run.Step(30);
        Assert.True(presenter.scroll.NormalizedPosition.Y > 0.05f);

        // A new line does not pull a reader who scrolled up back down.
        var reading = presenter.scroll.NormalizedPosition.Y;
        Log.Debug("one more");
        _run.Step(2);
        Assert.True(presenter.scroll.NormalizedPosition.Y > 0.05f);
        Assert.True(reading > 0f);

        _run.Press(presenter.closeButton);
        // The window and the static console each report whether the panel is shown, and closing by
        // button must update both.
        Assert.False(presenter.IsShown);
        Assert.False(DebugConsole.IsPanelShown);
    }

    public void Dispose()
    {
        DebugConsole.Reset();
        _run.Dispose();
    }
}
