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
        run.StepTo(5.0 + 2.0 / framesPerSecond, 1f / framesPerSecond);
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
        run.StepTo(5.5, 1f / 20f);
        Assert.Equal(0, controller.CurrentPreset!.qualityLevel);
        run.StepTo(11.5, 1f / 20f);
        Assert.Equal(0, controller.CurrentPreset!.qualityLevel);
    }

    private static (AdaptivePerformanceController Controller, FakeSaveLoadSystem Saves) Build(int savedQuality, bool medium = true)
    {
        var saves = new FakeSaveLoadSystem();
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
            checkFPSPause = [5, 6],
        });
        container.Inject(controller);
        controller.Initialize();
        return (controller, saves);
    }
}
