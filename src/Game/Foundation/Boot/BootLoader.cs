using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Analytics;
using Corvix.Currency;
using Corvix.Perfomance;
using Corvix.SaveLoad;
using Corvix.StateMachine;
using Corvix.UI;
using PelmoraSpace;

namespace Corvix.Foundation;

/// <summary>
/// The boot routine, started once by the boot scene's container: wait for the publisher layer, read the saves,
/// initialise the services in their order and enter the start-up state. A failing step ends it, leaving the
/// cover up, and goes to the log.
/// </summary>
public sealed class BootLoader(
    ApplicationStateMachine applicationStateMachine,
    GameProgressController progressController,
    ISaveLoadSystem sls,
    GameResourcesController resourcesController,
    MenuUI menuUI,
    AdaptivePerformanceController performanceController,
    GlobalStatsController globalStatsController) : IInitializable
{
    public const int TargetFrameRate = 90;

    private readonly ApplicationStateMachine _applicationStateMachine = applicationStateMachine;
    private readonly GameProgressController _progressController = progressController;
    private readonly ISaveLoadSystem _sls = sls;
    private readonly GameResourcesController _resourcesController = resourcesController;
    private readonly MenuUI _menuUI = menuUI;
    private readonly AdaptivePerformanceController _performanceController = performanceController;
    private readonly GlobalStatsController _globalStatsController = globalStatsController;

    [Inject]
    private InGameAdsHelper _inGameAdsHelper = null!;

    public void Initialize() => Boot().Forget();

    private async Task Boot()
    {
        Runtime.RequireCurrent().TargetFrameRate = TargetFrameRate;
        await Wait.Seconds(0.1f);
        await Wait.Until(() => PelmoraManager.initialized);
        await Wait.Seconds(0.1f);
        _inGameAdsHelper.Init().Forget();
        _sls.Initialize();
        _globalStatsController.Initialize();
        _resourcesController.Initialize();
        _progressController.Initialize();
        _applicationStateMachine.Initialize();
        _menuUI.Initialize();
        _performanceController.Initialize();
        AnalyticsHelper.Init();
        _applicationStateMachine.Enter<StartupApplicationState>();
    }
}
