/*
 * Plays the whole game through a GameDriver to check that the sound and vibration switches reach
 * the settings file and survive a restart. It waits for the Meadow scene, flips both switches in
 * the panel, quits, starts again and compares the volume, the haptics flag and the sprites.
 */
using Coinmill.Engine;
using Coinmill.Services.Haptics;
using Coinmill.Tests.Support;
using Corvix.SaveLoad;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Settings;

public sealed class SettingsRestartTests
{
    [Fact]
    public void Switching_sound_and_vibration_off_silences_the_game_and_stays_so_after_a_restart()
    {
        using var game = GameDriver.Start(seed: 1);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);
        // Nothing is on file until a switch is pressed, so the file found later comes from the
        // presses.
        Assert.Null(game.Data.Read(SaveLoadSystemBinaryFIle.SettingsSaveFileName));

        var settings = Settings(game);
        game.Press(settings.settingsButton);
        game.StepSeconds(0.6f);
        game.Press(settings.soundButton);
        game.Press(settings.vibrationButton);
        Assert.NotNull(game.Data.Read(SaveLoadSystemBinaryFIle.SettingsSaveFileName));
        Assert.Equal((0f, false), Switches(game));

        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        Assert.Equal((0f, false), Switches(game));
        // Looked up again, since the restarted game has its own panel.
        settings = Settings(game);
        Assert.Same(settings.soundOff, settings.sound.Sprite);
        Assert.Same(settings.vibrationOff, settings.vibration.Sprite);

        game.StepSeconds(1f);
        game.Press(settings.settingsButton);
        game.StepSeconds(0.6f);
        game.Press(settings.soundButton);
        // Turning sound back on must leave vibration off.
        Assert.Equal((1f, false), Switches(game));
    }

    private static BaseSettingsUI Settings(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        // Single throws unless exactly one persistent root holds a settings component.
        return game.Runtime.Scenes.Persistent.Roots.Select(root => root.GetComponentInChildren<BaseSettingsUI>()).Single(s => s is not null)!;
    }

    private static (float Volume, bool Haptics) Switches(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return (AudioListener.Volume, Haptics.Enabled);
    }
}
