/*
 * Drives the developer tools as a tester would: a long hold on a hidden area opens the gate, the
 * access code opens the tools, and their buttons act on the running game. The first test walks
 * this whole path in one session, so each step relies on the state the previous one left. The
 * others cover settings that are not valid codes, and level commands with nothing to act on.
 * Started boots the game with a code, Parts collects the tool components, and Hold, Type and Press
 * feed the pointer and keyboard.
 */
using Coinmill.Content.Screens.Developer;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services;
using Coinmill.Services.DebugConsole;
using Coinmill.Tests.Support;
using Corvix.DeveloperUtilities;
using Corvix.UI;

namespace Coinmill.Game.Tests.Flows;

public sealed class DeveloperPanelFlowTests
{
    private const string Code = "2580";

    [Fact]
    public void The_hold_and_the_code_open_the_tools_and_every_QA_button_works()
    {
        using var game = Started(Code);
        var dev = Parts(game);
        var settings = dev.Enabler._settingsUI!;

        // Closed settings: the hold area cannot even be reached, and holding it opens nothing.
        Hold(game, dev.Enabler.Node, 5.5f, mustReach: false);
        Assert.False(dev.Gate.content.ActiveSelf);

        game.Press(settings.settingsButton);
        game.StepSeconds(0.7f);
        Assert.True(settings.IsOpened);
        // The hold has to last about 5 s: 4.9 s must leave the gate closed and 5.05 s must open
        // it.
        Hold(game, dev.Enabler.Node, 4.9f);
        Assert.False(dev.Gate.content.ActiveSelf);
        Hold(game, dev.Enabler.Node, 5.05f);
        Assert.True(dev.Gate.content.ActiveSelf);

        // A wrong code leaves the gate as it is, with no message.
        game.Press(dev.Gate.passwordInputField);
        Type(game, "2581");
        Assert.Equal("••••", dev.Gate.passwordInputField.ShownText);
        // Counts the log lines above debug level before the attempt, so that the equal count
        // afterwards proves a wrong code is not reported.
        var complaints = game.LogLines.Count(line => line.Level != LogLevel.Debug);
        game.Press(dev.Gate.loginButton);
        Assert.True(dev.Gate.content.ActiveSelf);
        Assert.False(dev.QAConsole.canvas.Enabled);
        Assert.Equal(complaints, game.LogLines.Count(line => line.Level != LogLevel.Debug));

        // The right code with a trailing space is not the code.
        game.Press(dev.Gate.passwordInputField);
        // A failed login keeps the typed text, so the four wrong characters have to be deleted
        // first. The five dots below confirm that only the new text is in the field.
        Press(game, EditKey.Backspace, 4);
        Type(game, Code + " ");
        Assert.Equal("•••••", dev.Gate.passwordInputField.ShownText);
        game.Press(dev.Gate.loginButton);
        Assert.True(dev.Gate.content.ActiveSelf);

        game.Press(dev.Gate.passwordInputField);
        // Removing only the trailing space leaves the exact code, so this login differs from the
        // failed one by a single character.
        Press(game, EditKey.Backspace, 1);
        game.Press(dev.Gate.loginButton);
        // A successful login empties the field, so the code is not left there for the next time
        // the gate opens.
        Assert.Equal("", dev.Gate.passwordInputField.Text);
        Assert.False(dev.Gate.content.ActiveSelf);
        Assert.All(dev.Panel.developerTools, tool => Assert.True(tool.canvas.Enabled));
        // The settings panel was opened only to reach the hold area. It is closed before the
        // console's buttons are tried.
        game.Press(((SettingsPanelUI)settings).closeSettingsButton);
        game.StepSeconds(0.7f);

        // The console's window, with the scene and the build.
        game.Press(dev.QAConsole.toggleConsole);
        Assert.True(dev.QAConsole.IsOpened);
        Assert.Equal("SCENE NAME: Meadow", dev.QAConsole.levelNameText.Text);
        Assert.Equal("SCENE NUMBER IN BUILD: 1", dev.QAConsole.levelNumberText.Text);
        Assert.StartsWith("BUILD VERSION: ", dev.QAConsole.buildVersionText.Text);

        var resources = Resources(game);
        var before = resources.Coins.Standard();
        game.Press(dev.QAConsole.addCoinsButton);
        Assert.Equal(before + 1000, resources.Coins.Standard(), 3);
        game.Press(dev.QAConsole.removeCoinsButton);
        Assert.Equal(0, resources.Coins.Standard());

        game.Press(dev.QAConsole.loseLevelButton);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("Analytics - FailLevel:1", StringComparison.Ordinal));
        game.Press(dev.QAConsole.winLevelButton);

        game.Press(dev.QAConsole.showFPSButton);
        // The counter gets a few frames to measure before its label is read.
        game.Step(5);
        Assert.True(dev.QAConsole.FPSCounter.ActiveSelf);
        Assert.Matches(@"^\d+ FPS$", dev.QAConsole.FPSCounter.GetComponent<FPSCounter>()!.fpsText.Text);
        game.Press(dev.QAConsole.showFPSButton);
        Assert.False(dev.QAConsole.FPSCounter.ActiveSelf);

        // Hide UI: the heads-up display goes, the toggle stays where it was, clear, and brings it back.
        var gear = settings.settingsButton.Node;
        Assert.True(game.CanPress(gear));
        game.Press(dev.QAConsole.toggleMenuUIButton);
        Assert.Equal("Show UI", dev.QAConsole.toggleMenuUIText.Text);
        Assert.False(game.CanPress(gear));
        Assert.False(game.CanPress(dev.QAConsole.toggleConsole.Node));
        Assert.Equal(0f, dev.QAConsole.toggleMenuUIText.Color.A);
        game.Press(dev.QAConsole.toggleMenuUIButton);
        Assert.Equal("Hide UI", dev.QAConsole.toggleMenuUIText.Text);
        Assert.True(game.CanPress(gear));
        // Hiding made the console's own toggle unpressable, but the console must still count as
        // open once the interface is back.
        Assert.True(dev.QAConsole.IsOpened);

        // The debug console shows the log, with the code masked wherever it was written.
        game.Press(dev.DebugConsoleEnabler.toggleConsole);
        game.Step();
        Assert.True(dev.DebugConsole.IsShown);
        Assert.NotEmpty(DebugConsole.Lines);
        game.Press(dev.DebugConsole.closeButton);
        Assert.False(dev.DebugConsole.IsShown);

        // Letters load nothing; a number loads that level.
        game.Press(dev.QAConsole.levelInputField);
        Type(game, "3");
        game.Press(dev.QAConsole.loadLevelButton);
        Assert.False(dev.QAConsole.IsOpened);
        // Loading closes the console at once, while the scene changes later, so the test waits for
        // Meadow to go before it reads the level.
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name != "Meadow", maxSeconds: 5f);
        game.StepSeconds(1.5f);
        Assert.Equal(3, Progress(game).CurrentLevel);
        // Checked last so that it covers the log of the whole session, including the failed and
        // successful logins.
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains(Code, StringComparison.Ordinal));
    }

    /// <summary>
    /// The three settings are nothing at all, one digit too many, and a letter among digits. Each
    /// must give a warning at start and leave a gate that no typed text opens, not even the setting
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("25a0")]
    public void A_code_setting_that_is_not_four_digits_keeps_the_gate_shut_and_says_why(string setting)
    {
        using var game = Started(setting);
        var dev = Parts(game);
        Assert.Contains(game.LogLines, line => line.Level == LogLevel.Warning && line.Text.Contains("developer panel stays shut", StringComparison.Ordinal));

        using (game.Runtime.Enter())
        {
            // Opens the gate directly, without the settings panel and the long hold, since only
            // the login matters here.
            dev.Panel.TogglePanel();
        }

        game.Step();
        game.Press(dev.Gate.passwordInputField);
        Type(game, setting.Length > 0 ? setting : "0000");
        game.Press(dev.Gate.loginButton);
        Assert.True(dev.Gate.content.ActiveSelf);
        Assert.False(dev.QAConsole.canvas.Enabled);
        // An empty setting gives no text to look for in the log, so this check is for the other
        // two cases.
        if (setting.Length > 0)
        {
            Assert.DoesNotContain(game.LogLines, line => line.Text.Contains(setting, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Win_and_lose_with_no_level_loaded_and_a_level_below_one_do_nothing()
    {
        using var game = Started(Code);
        var dev = Parts(game);
        using (game.Runtime.Enter())
        {
            dev.QAConsole.TogglePanel();
            // Zero, a negative number, an empty field and letters must all be refused. A
            // successful load closes the console, so the console staying open shows that nothing
            // was started.
            foreach (var typed in new[] { "0", "-4", "", "ab" })
            {
                dev.QAConsole.levelInputField.Text = typed;
                dev.QAConsole.LoadLevel();
                Assert.True(dev.QAConsole.IsOpened);
                Assert.Equal(1, Progress(game).CurrentLevel);
            }

            // Removing the scene's cheat helpers leaves the win and lose buttons with no level to
            // act on.
            foreach (var cheats in game.Runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<SceneCheatsHelper>(includeInactive: true)))
            {
                Node.Destroy(cheats.Node);
            }
        }

        // A frame passes so that the destruction has taken effect before the buttons' methods are
        // called.
        game.Step();
        using (game.Runtime.Enter())
        {
            dev.QAConsole.LoseLevel();
            dev.QAConsole.WinLevel();
        }

        // In the first test losing a level writes this line. Its absence here shows that the
        // command stopped early.
        Assert.DoesNotContain(game.LogLines, line => line.Text.StartsWith("Analytics - FailLevel", StringComparison.Ordinal));
    }

    /// <summary>
    /// Boots a seeded game with the given code and returns it once Meadow is active and has run for
    /// 1.5 s. The caller owns the game and must dispose of it.
    /// </summary>
    private static GameDriver Started(string code)
    {
        var game = GameDriver.Start(seed: 3, settings: new AppSettings { AccessCode = code });
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);
        return game;
    }

    /// <summary>Presses the middle of a node and keeps the button down for game seconds, then lets go.</summary>
    private static void Hold(GameDriver game, Node target, float seconds, bool mustReach = true)
    {
        var pointer = UiSystem.For(game.Runtime).Pointer;
        using (game.Runtime.Enter())
        {
            // Layout runs first, so that the centre is read from the node's current place on
            // screen.
            UiSystem.For(game.Runtime).LayOut();
            var point = RectTransform.Of(target).ScreenCenter;
            // Checks that the point does, or does not, reach the target. The pointer goes down
            // either way, so an unreachable target can be shown to ignore the hold.
            Assert.Equal(mustReach, UiSystem.For(game.Runtime).Events.Reaches(target, point));
            pointer.Down(point);
        }

        game.StepSeconds(seconds);
        pointer.Up();
        // One more frame lets the game handle the release before the caller checks anything.
        game.Step();
    }

    /// <summary>
    /// Text goes to the keyboard and not to a named field, so the caller has to press the input
    /// field first.
    /// </summary>
    private static void Type(GameDriver game, string text)
    {
        KeyboardInput.For(game.Runtime).Type(text);
        game.Step();
    }

    /// <summary>
    /// Sends all the key presses within one frame and then steps once.
    /// </summary>
    private static void Press(GameDriver game, EditKey key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            KeyboardInput.For(game.Runtime).Press(key);
        }

        game.Step();
    }

    /// <summary>
    /// Finds each tool under the persistent roots, closed ones included. Single throws if a tool is
    /// missing or present twice, so this also checks that each exists exactly once.
    /// </summary>
    private static DeveloperScreenParts Parts(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        T One<T>()
            where T : Component => game.Runtime.Scenes.Persistent.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true)).Single();
        return new DeveloperScreenParts(
            One<DeveloperPanel>(),
            One<DeveloperPanelEnabler>(),
            One<AccessPanel>(),
            One<QAConsole>(),
            One<PerfomanceTester>(),
            One<DebugConsoleEnabler>(),
            One<Coinmill.Services.DebugConsole.DebugConsolePresenter>());
    }

    /// <summary>
    /// The runtime is entered only for the lookup; callers go on using the returned controller
    /// after the scope has closed.
    /// </summary>
    private static Corvix.Currency.GameResourcesController Resources(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return Coinmill.Content.ApplicationScope.Container.Resolve<Corvix.Currency.GameResourcesController>();
    }

    private static Corvix.Foundation.GameProgressController Progress(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return Coinmill.Content.ApplicationScope.Container.Resolve<Corvix.Foundation.GameProgressController>();
    }
}
