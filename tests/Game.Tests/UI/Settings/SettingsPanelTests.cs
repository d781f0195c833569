/*
 * Checks the full settings panel: loading saved switches, flipping and saving them, its opening
 * and closing animation, and which optional buttons it shows. Build binds in-memory saves, builds
 * the screen and wakes it, but leaves Init to the caller; Open goes on through Init and a press
 * until the panel has settled. Effects are read from the static AudioListener and Haptics, from
 * the write count of the saves and from the log lines UiRun collects.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Content.Screens.Settings;
using Coinmill.Engine;
using Coinmill.Services.Haptics;
using Corvix.SaveLoad;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Settings;

public sealed class SettingsPanelTests
{
    [Fact]
    public void Init_applies_the_saved_switches_without_writing_them()
    {
        using var run = new UiRun();
        var (saves, panel) = Build(run);
        // The records change after Build and before Init, so it has to be Init that brings them
        // into effect. The volume is still 1 just before it.
        saves.SettingsData.SoundEnabled = false;
        saves.SettingsData.VibrationEnabled = false;
        Assert.Equal(1f, AudioListener.Volume);

        panel.Init();

        Assert.Equal(0f, AudioListener.Volume);
        Assert.False(Haptics.Enabled);
        Assert.Same(KitSprites.SoundSwitchOff, panel.sound.Sprite);
        Assert.Same(KitSprites.VibrationSwitchOff, panel.vibration.Sprite);
        Assert.Equal(0, saves.SettingsWrites);
        Assert.Contains(run.Lines, line => line.Text == "BaseSettingsUI Init");
        Assert.False(panel.IsOpened);
        Assert.Equal((0f, false, false), (panel.content.Alpha, panel.content.Interactable, panel.content.BlocksRaycasts));
    }

    [Fact]
    public void The_switches_flip_and_save_at_once_and_vibration_ticks_only_when_it_is_on()
    {
        using var run = new UiRun();
        var (saves, panel) = Open(run);
        // Pulses are counted from here, after the panel has been opened, so only those of the
        // switches matter.
        var ticks = Haptics.PulseCount;

        run.Press(panel.soundButton);
        Assert.Equal((false, 0f, 1), (saves.SettingsData.SoundEnabled, AudioListener.Volume, saves.SettingsWrites));
        Assert.Same(KitSprites.SoundSwitchOff, panel.sound.Sprite);
        Assert.Equal(ticks + 1, Haptics.PulseCount);

        run.Press(panel.soundButton);
        Assert.Equal((true, 1f, 2), (saves.SettingsData.SoundEnabled, AudioListener.Volume, saves.SettingsWrites));

        run.Press(panel.vibrationButton);
        Assert.Equal((false, false, 3), (saves.SettingsData.VibrationEnabled, Haptics.Enabled, saves.SettingsWrites));
        Assert.Same(KitSprites.VibrationSwitchOff, panel.vibration.Sprite);
        // Two sound presses gave two ticks and switching vibration off gave none, hence +2.
        // Switching it on again ticks, which makes +3: the new state decides, not the old one.
        Assert.Equal(ticks + 2, Haptics.PulseCount);

        run.Press(panel.vibrationButton);
        Assert.Equal((true, true, 4), (saves.SettingsData.VibrationEnabled, Haptics.Enabled, saves.SettingsWrites));
        Assert.Equal(ticks + 3, Haptics.PulseCount);
    }

    [Fact]
    public void The_panel_scales_in_over_its_dimmer_and_fades_out_before_it_lets_presses_through()
    {
        using var run = new UiRun();
        var (_, panel) = Build(run);
        panel.Init();

        run.Press(panel.settingsButton);
        Assert.True(panel.IsOpened);
        // The content is fully opaque and takes input from the first frame; only the holder's
        // scale, from 0.5, and the dimmer's alpha are animated.
        Assert.Equal((1f, true, true), (panel.content.Alpha, panel.content.Interactable, panel.content.BlocksRaycasts));
        Assert.InRange(panel.settingsHolder.LocalScale.X, 0.5f, 0.52f);
        Assert.InRange(panel.background.Color.A, 0f, 0.02f);

        run.StepSeconds(0.25);
        Assert.InRange(panel.settingsHolder.LocalScale.X, 0.65f, 0.85f);
        // With the frame played by the press this makes 33 frames, about 0.52 s, by which time the
        // scale and the dimmer must have reached their exact end values.
        run.StepSeconds(0.25);
        Assert.Equal(1f, panel.settingsHolder.LocalScale.X);
        Assert.Equal(0.75f, panel.background.Color.A);
        Assert.False(run.Reaches(panel.settingsButton.Node, RectTransform(panel.settingsButton).ScreenCenter));

        run.Press(panel.closeSettingsButton);
        Assert.False(panel.IsOpened);
        Assert.InRange(panel.content.Alpha, 0.98f, 1f);
        run.StepSeconds(0.4);
        // 27 frames (0.42 s) into closing, the nearly invisible panel still blocks presses. Seven
        // frames later, at 0.53 s, it has let go.
        Assert.True(panel.content.BlocksRaycasts);
        Assert.InRange(panel.content.Alpha, 0f, 0.1f);
        run.StepSeconds(0.1);
        Assert.Equal((0f, 0f, false, false), (panel.content.Alpha, panel.background.Color.A, panel.content.Interactable, panel.content.BlocksRaycasts));
        Assert.True(run.Reaches(panel.settingsButton.Node, RectTransform(panel.settingsButton).ScreenCenter));
        Assert.Contains(run.Lines, line => line.Text == "BaseSettingsUI OnSettingsButtonClicked");
        // One line for the opening and one for the closing; a single press that toggled twice
        // would raise the count.
        Assert.Equal(2, run.Lines.Count(line => line.Text == "TogglePanel"));
    }

    [Fact]
    public void A_press_during_a_fade_takes_over_from_it()
    {
        using var run = new UiRun();
        var (_, panel) = Open(run);

        // Toggled directly, because the open panel covers the settings button and UiRun.Press
        // fails on a node it cannot reach.
        panel.TogglePanel();
        run.StepSeconds(0.2);
        panel.TogglePanel();
        run.StepSeconds(0.8);

        // The closing fade would have finished by now and left an open panel invisible and inert.
        Assert.True(panel.IsOpened);
        Assert.Equal((1f, true, true), (panel.content.Alpha, panel.content.Interactable, panel.content.BlocksRaycasts));
        Assert.Equal((1f, 0.75f), (panel.settingsHolder.LocalScale.X, panel.background.Color.A));
    }

    [Fact]
    public void The_authoring_check_shows_what_the_switches_ask_for_and_Init_always_hides_restore_purchases()
    {
        using var run = new UiRun();
        var panel = SettingsScreen.Build(run.Root, showPrivacyPolicyButton: true);
        Assert.True(panel.privacyPolicyButton.Node.ActiveSelf);
        Assert.False(panel.restorePurchasesButton.Node.ActiveSelf);

        panel.showRestorePurchasesButton = true;
        panel.showVibrationButton = false;
        // OnValidate brings the buttons in line with the flags before anything has been injected
        // or Init has run.
        panel.OnValidate();
        Assert.True(panel.restorePurchasesButton.Node.ActiveSelf);
        Assert.False(panel.vibrationButton.Node.ActiveSelf);

        run.Container.Bind<ISaveLoadSystem>().FromInstance(new SettingsSaves());
        run.Wake();
        panel.Init();
        // showRestorePurchasesButton is still true, so Init hides the button whatever the flag
        // says.
        Assert.False(panel.restorePurchasesButton.Node.ActiveSelf);
    }

    /// <summary>
    /// Stops short of Init so that a test can still edit the saved records. The binding has to
    /// precede Wake, which injects the tree.
    /// </summary>
    private static (SettingsSaves Saves, SettingsPanelUI Panel) Build(UiRun run)
    {
        var saves = new SettingsSaves();
        run.Container.Bind<ISaveLoadSystem>().FromInstance(saves);
        var panel = SettingsScreen.Build(run.Root);
        run.Wake();
        return (saves, panel);
    }

    private static (SettingsSaves Saves, SettingsPanelUI Panel) Open(UiRun run)
    {
        var (saves, panel) = Build(run);
        panel.Init();
        run.Press(panel.settingsButton);
        // Outlasts the opening animation of about half a second, so callers start from a settled
        // panel.
        run.StepSeconds(0.6);
        return (saves, panel);
    }

    /// <summary>
    /// In the body the bare name would mean this method, so the type is written with its namespace.
    /// </summary>
    private static Coinmill.Engine.UI.RectTransform RectTransform(Component component) =>
        Coinmill.Engine.UI.RectTransform.Of(component.Node);
}
