/*
 * Checks the compact settings, whose switches fade in and out beside their button. Each test
 * builds the screen in a UiRun over in-memory saves, presses real buttons through the hit test and
 * reads the alphas of the five images that fade together. A press also plays one frame, so the
 * first reading after it is already slightly into the fade.
 */
using Coinmill.Content.Screens.Settings;
using Coinmill.Engine.UI;
using Corvix.SaveLoad;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Settings;

public sealed class CompactSettingsTests
{
    [Fact]
    public void The_switches_fade_in_beside_the_button_and_fade_out_before_they_go()
    {
        using var run = new UiRun();
        var settings = Build(run);
        Assert.False(settings.soundButton.Node.ActiveSelf);

        run.Press(settings.settingsButton);
        Assert.True(settings.IsOpened);
        Assert.True(settings.soundButton.Node.ActiveSelf && settings.vibrationButton.Node.ActiveSelf);
        Assert.All(Alphas(settings), alpha => Assert.InRange(alpha, 0.01f, 0.2f));

        run.StepSeconds(0.2);
        Assert.All(Alphas(settings), alpha => Assert.Equal(1f, alpha));

        run.Press(settings.soundButton);
        Assert.Same(settings.soundOff, settings.sound.Sprite);

        run.Press(settings.settingsButton);
        Assert.False(settings.IsOpened);
        // Closing changes IsOpened at once, but the buttons stay active until their fade has
        // ended.
        Assert.True(settings.soundButton.Node.ActiveSelf);
        run.StepSeconds(0.2);
        Assert.All(Alphas(settings), alpha => Assert.Equal(0f, alpha));
        Assert.False(settings.soundButton.Node.ActiveSelf || settings.vibrationButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_second_press_within_the_fade_starts_again_from_the_new_state()
    {
        using var run = new UiRun();
        var settings = Build(run);

        run.Press(settings.settingsButton);
        run.Step(4);
        Assert.InRange(settings.background.Color.A, 0.2f, 0.5f);

        run.Press(settings.settingsButton);
        Assert.False(settings.IsOpened);
        // The closing fade starts from full alpha, not from the 0.2 to 0.5 that the opening had
        // reached; the third press likewise starts near 0.
        Assert.InRange(settings.background.Color.A, 0.8f, 1f);

        run.Press(settings.settingsButton);
        Assert.True(settings.IsOpened);
        Assert.InRange(settings.background.Color.A, 0f, 0.2f);
        run.StepSeconds(0.2);
        // Full alpha everywhere shows that neither interrupted fade went on writing to the images.
        Assert.All(Alphas(settings), alpha => Assert.Equal(1f, alpha));
    }

    private static SettingsUI Build(UiRun run)
    {
        // Bound before Wake, because Wake injects the tree from this container. Init comes last,
        // once the saves are in place.
        run.Container.Bind<ISaveLoadSystem>().FromInstance(new SettingsSaves());
        var settings = SettingsScreen.BuildCompact(run.Root);
        run.Wake();
        settings.Init();
        return settings;
    }

    private static float[] Alphas(SettingsUI settings) =>
    [
        settings.background.Color.A,
        settings.sound.Color.A,
        settings.vibration.Color.A,
        settings.soundButton.Node.GetComponent<Image>()!.Color.A,
        settings.vibrationButton.Node.GetComponent<Image>()!.Color.A,
    ];
}
