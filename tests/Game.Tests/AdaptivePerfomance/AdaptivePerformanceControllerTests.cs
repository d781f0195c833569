/*
 * Checks how the controller lowers render quality when the frame rate stays under a target of 60.
 * Build injects a controller with a fake save service and initializes it; a hand-stepped run then
 * feeds it frames of a chosen length. The controller measures over windows of set lengths and
 * decides at the end of each whether to drop a preset. Quality levels run from 2, the best, down
 * to 0.
 */
using System.Reflection;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Coinmill.Game.Tests.Foundation.Resources;
using Coinmill.Game.Tests.Helpers;
using Corvix.Foundation;
using Corvix.Perfomance;
using Corvix.SaveLoad;
using Corvix.SceneFader;

namespace Coinmill.Game.Tests.AdaptivePerfomance;

public sealed class AdaptivePerformanceControllerTests
{
    [Theory]
    [InlineData(44.6f, 1)]
    [InlineData(45.0f, 2)]
    [InlineData(59.4f, 2)]
    public void A_window_clearly_below_the_target_steps_down_one_preset(float framesPerSecond, int levelAfter)
    {
        using var run = new HandSteppedRun();
        var (controller, saves) = Build(savedQuality: 2);
        run.Step(1, 1f / framesPerSecond);
        // Runs two frames past the end of the first 5 s window, so the decision has been made
        // whatever the frame length.
        run.StepTo(5.0 + 2.0 / framesPerSecond, 1f / framesPerSecond);
        // 45 frames per second, three quarters of the target, still keeps the preset while 44.6
        // does not. The new level must reach the controller, the settings and the renderer alike.
        Assert.Equal(levelAfter, controller.CurrentPreset!.qualityLevel);
        Assert.Equal(levelAfter, saves.SettingsData.QualitySettings);
        Assert.Equal(levelAfter, RenderWorld.Current.Quality.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    [InlineData(0, 0)]
    public void The_start_takes_the_preset_nearest_the_saved_quality(int saved, int applied)
    {
        using var run = new HandSteppedRun();
        var (controller, _) = Build(saved);
        Assert.Equal(applied, controller.CurrentPreset!.qualityLevel);
    }

    [Fact]
    public void A_preset_that_may_not_be_chosen_automatically_is_skipped_and_the_lowest_stays()
    {
        using var run = new HandSteppedRun();
        var (controller, _) = Build(savedQuality: 2, medium: false);
        // 20 frames per second is far too slow, so the step down is certain; with the medium
        // preset barred it goes from 2 straight to 0.
        run.StepTo(5.5, 1f / 20f);
        Assert.Equal(0, controller.CurrentPreset!.qualityLevel);
        // The second window lasts 6 s and ends at 11 s; with no lower preset left, the level stays
        // at 0.
        run.StepTo(11.5, 1f / 20f);
        Assert.Equal(0, controller.CurrentPreset!.qualityLevel);
    }

    [Fact]
    public void Windows_follow_the_list_of_lengths_and_the_last_length_repeats()
    {
        using var run = new HandSteppedRun();
        var (controller, _) = Build(savedQuality: 2, windows: [5, 10]);
        (double Time, int Level)[] expected = [(4.9, 2), (5.1, 1), (14.9, 1), (15.1, 0), (24.9, 0)];
        // The first window ends at 5 s and the second, 10 s long, at 15 s, so the level is checked
        // just before and just after each end.
        foreach (var (time, level) in expected)
        {
            run.StepTo(time, 1f / 20f);
            Assert.True(level == controller.CurrentPreset!.qualityLevel, $"at {time} s");
        }
    }

    [Fact]
    public void A_window_spent_wholly_in_a_level_load_counts_no_frame_makes_no_step_and_still_saves()
    {
        using var run = new HandSteppedRun();
        var (controller, saves) = Build(savedQuality: 2);
        var loader = ApplicationLoader(controller);
        Raise(loader, nameof(SceneLoader.OnLevelStartLoading));
        // A marker that matches no preset: finding 2 here afterwards proves that the window's end
        // wrote the settings although no step was made.
        saves.SettingsData.QualitySettings = 7;
        run.StepTo(5.5, 1f / 20f);
        Assert.Equal(2, controller.CurrentPreset!.qualityLevel);
        Assert.Equal(2, saves.SettingsData.QualitySettings);

        Raise(loader, nameof(SceneLoader.OnLevelLoaded));
        // Frames count again once the load is over, so the next window, ending at 11 s, sees the
        // slow rate and steps down.
        run.StepTo(11.5, 1f / 20f);
        Assert.Equal(1, controller.CurrentPreset!.qualityLevel);
    }

    /// <summary>
    /// The events must be raised on the very loader that the controller was injected with, so it is
    /// read from the private field. The field is named by a string, so a rename there breaks this
    /// only at run time.
    /// </summary>
    private static SceneLoader ApplicationLoader(AdaptivePerformanceController controller) =>
        (SceneLoader)typeof(AdaptivePerformanceController).GetField("_sceneLoader", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(controller)!;

    /// <summary>The loader's event as a level load raises it, without loading a scene.</summary>
    private static void Raise(SceneLoader loader, string name) =>
        ((Action?)typeof(SceneLoader).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(loader))?.Invoke();

    private static (AdaptivePerformanceController Controller, FakeSaveLoadSystem Saves) Build(int savedQuality, bool medium = true, List<int>? windows = null)
    {
        var saves = new FakeSaveLoadSystem();
        // Must be set before Initialize, which picks the starting preset from the saved quality.
        saves.SettingsData.QualitySettings = savedQuality;
        var fader = new Node("Fader").AddComponent<SceneFaderController>();
        var container = new Container();
        container.Bind<ISaveLoadSystem>().FromInstance(saves);
        container.Bind<SceneFaderController>().FromInstance(fader);
        container.Bind<SceneLoader>().AsSingle();
        var controller = new Node("Quality").Add(new AdaptivePerformanceController
        {
            targetFPS = 60,
            mediumQualityPreset = new AdaptivePerformanceController.PresetSettings { qualityLevel = 1, isAutoChange = medium },
            checkFPSPause = windows ?? [5, 6],
        });
        // Injection comes before Initialize because the controller needs its save service by then.
        container.Inject(controller);
        controller.Initialize();
        return (controller, saves);
    }
}
