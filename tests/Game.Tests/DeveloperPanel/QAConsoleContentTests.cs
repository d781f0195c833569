/*
 * Covers three parts of the QA tools: content that hides and returns with the interface toggle,
 * the frame rate label, and the access code check. The hideable contents and the access code are
 * static, so they outlive a test. The constructor and Dispose therefore reset the console around
 * each test, and Dispose also clears the code.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Game.Tests.Developer;

public sealed class QAConsoleContentTests : IDisposable
{
    private readonly UiRun _run = new();

    public QAConsoleContentTests() => QAConsole.Reset();

    [Fact]
    public void The_interface_toggle_flips_every_kind_of_content_and_two_presses_restore_them()
    {
        var canvasNode = new Node("Hud", _run.Root);
        var canvas = canvasNode.Add(new Canvas());
        canvasNode.Add(new QAHideCanvasContent());
        var panel = new Node("Panel", _run.Root);
        panel.Add(new QAHideGameObjectContent());
        var picture = new Node("Picture", _run.Root);
        var image = picture.Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        picture.Add(new QAHideGraphicElementContent());
        // An image that is already clear has to come back clear. Restoring to full opacity instead
        // of the remembered alpha would pass for a solid image but fail here.
        var clear = new Node("Clear", _run.Root);
        var clearImage = clear.Add(new Image { Color = Color.White.WithAlpha(0f) });
        clear.Add(new QAHideGraphicElementContent());
        _run.Wake();
        _run.Step();
        Assert.Equal(4, QAConsole.HideableContents.Count);

        ToggleAll();
        Assert.False(canvas.Enabled);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0f, image.Color.A);
        Assert.Equal(0f, clearImage.Color.A);

        // Registered while hidden: it starts visible and flips with the others at the next press.
        var late = new Node("Late", _run.Root);
        late.Add(new QAHideGameObjectContent());
        _run.Step();
        Assert.True(late.ActiveSelf);

        // The panel is inactive by now yet must still be listed, otherwise this second press could
        // not bring it back.
        ToggleAll();
        Assert.True(canvas.Enabled);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0.5f, image.Color.A, 5);
        Assert.Equal(0f, clearImage.Color.A);
        Assert.False(late.ActiveSelf);

        // A destroyed content leaves the list.
        Node.Destroy(canvasNode);
        _run.Step();
        // Late made it five contents, so four remain after the canvas one is gone.
        Assert.Equal(4, QAConsole.HideableContents.Count);
    }

    [Fact]
    public void The_frame_rate_counter_shows_the_whole_part_of_the_smoothed_rate()
    {
        var node = new Node("FPS", _run.Root);
        var label = node.Add(new Label());
        var counter = node.Add(new FPSCounter { fpsText = label });
        // A steady 59.7 frames a second tells cutting from rounding: the whole part is 59, while
        // rounding would show 60.
        _run.FrameTime = 1f / 59.7f;
        _run.Wake();
        _run.Step(30);
        Assert.Equal(59f, counter.AverageFramerate);
        Assert.Equal("59 FPS", label.Text);
    }

    /// <summary>
    /// Setting and typed text are compared as text, without trimming. A setting counts only with
    /// exactly four ASCII digits, so digits of another script, a leading space, or three or five
    /// digits leave it unset even when both texts match.
    /// </summary>
    [Theory]
    [InlineData("2580", "2580", true)]
    [InlineData("2580", "2580 ", false)]
    [InlineData("2580", "2581", false)]
    [InlineData("2580", "", false)]
    [InlineData("0000", "0000", true)]
    [InlineData("258", "258", false)]
    [InlineData("25800", "2580", false)]
    [InlineData("٢٥٨٠", "٢٥٨٠", false)]
    [InlineData(" 2580", "2580", false)]
    public void Only_a_four_digit_setting_opens_and_only_with_exactly_that_text(string setting, string typed, bool opens)
    {
        DeveloperAccessCode.Configure(setting);
        Assert.Equal(opens, DeveloperAccessCode.Matches(typed));
        Assert.Equal(setting.Length == 4 && setting.All(char.IsAsciiDigit), DeveloperAccessCode.IsSet);
        // The explanation of a bad setting must not repeat the setting itself.
        Assert.DoesNotContain(setting, DeveloperAccessCode.Problem, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _run.Dispose();
        QAConsole.Reset();
        DeveloperAccessCode.Reset();
    }

    private static void ToggleAll()
    {
        // Loops over a copy, so a toggle that changes the registered list cannot disturb the
        // enumeration.
        foreach (var content in QAConsole.HideableContents.ToArray())
        {
            content.ToggleContent();
        }
    }
}
