/*
 * Fills the application container that other classes draw their dependencies from. Interface
 * objects already in the scene are bound as the instances held in the fields, while plain services
 * are constructed by the container, one shared instance each. Binding only makes these objects
 * available: BootLoader later calls Initialize on the save system, then on the controllers and the
 * state machine, in an order of its own.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.DeveloperUtilities;
using Corvix.IAP;
using Corvix.Input;
using Corvix.Perfomance;
using Corvix.SaveLoad;
using Corvix.SceneFader;
using Corvix.StateMachine;
using Corvix.UI;
using ExtraMoneyAnim;

namespace Corvix.Foundation;

/// <summary>The application-wide bindings: the persistent interface tree as it stands, and the single services.</summary>
public sealed class ApplicationInstaller : Installer
{
    /// <summary>
    /// The fields from here on are scene references, and each is bound below under its own type. A
    /// new one needs both a field and a binding before others can inject it.
    /// </summary>
    public required MenuUI _menuUI;
    public required InputSystem _inputSystem;
    public required SwipeSystem _swipeSystem;
    /// <summary>
    /// Consumers find this by the type ResourceAnimator, not by the field's name.
    /// </summary>
    public required ResourceAnimator _coinsAnimator;
    public required SimpleResourcesAnimator _simpleResourcesAnimator;
    public required SceneFaderController sceneFaderController;
    public required AdaptivePerformanceController _adaptivePerformanceController;
    public required UpgradeButtonsController _upgradeButtonsController;
    public required UIInformer _uIInformer;
    public required MainUpgradePanel _upgradePanel;
    public required LevelRewardPanel _levelRewardPanel;
    public required QAConsole _qaConsole;
    public required DeveloperPanel _developerPanel;
    public required PerfomanceTester _perfomanceTester;
    public required GateRvOffer _gateRvOffer;
    public required RvOfferController _rvOfferController;
    public required IAPShopPanel _iAPShopPanel;
    public required InGameAdsHelper _inGameAdsHelper;

    public override void InstallBindings(Container container)
    {
        container.Bind<ApplicationStatesFactory>().AsSingle();
        // Bound under its interfaces as well as its class, with one instance behind them all, so
        // callers share the same current state.
        container.BindInterfacesAndSelfTo<ApplicationStateMachine>().AsSingle();
        // SceneCheatsHelper asks for this optionally and uses it to hand its level's win and lose
        // actions to the console.
        container.Bind<QAConsole>().FromInstance(_qaConsole);
        container.Bind<MenuUI>().FromInstance(_menuUI).NonLazy();
        container.Bind<InputSystem>().FromInstance(_inputSystem);
        container.Bind<SwipeSystem>().FromInstance(_swipeSystem);
        container.Bind<DeveloperPanel>().FromInstance(_developerPanel);
        container.Bind<ResourceAnimator>().FromInstance(_coinsAnimator);
        container.Bind<UpgradeButtonsController>().FromInstance(_upgradeButtonsController);
        container.Bind<SimpleResourcesAnimator>().FromInstance(_simpleResourcesAnimator);
        container.Bind<SceneFaderController>().FromInstance(sceneFaderController);
        container.Bind<UIInformer>().FromInstance(_uIInformer);
        container.Bind<MainUpgradePanel>().FromInstance(_upgradePanel);
        container.Bind<PerfomanceTester>().FromInstance(_perfomanceTester);
        container.Bind<IAPShopPanel>().FromInstance(_iAPShopPanel);
        container.Bind<InGameAdsHelper>().FromInstance(_inGameAdsHelper);
        // Consumers ask for the interface, so the storage class is named only here and can be
        // exchanged on this line.
        container.Bind<ISaveLoadSystem>().To<SaveLoadSystemBinaryFIle>().AsSingle().NonLazy();
        // NonLazy builds this and the services below it with the container, even if nothing has
        // asked for them. Being built is not being ready: the saved data is read only once the
        // boot routine initialises the save system.
        container.Bind<GameResourcesController>().AsSingle().NonLazy();
        container.Bind<GameProgressController>().AsSingle().NonLazy();
        container.Bind<GlobalStatsController>().AsSingle().NonLazy();
        container.Bind<SceneLoader>().AsSingle().NonLazy();
        // Already exists in the scene, so the container creates nothing; its Initialize call comes
        // near the end of boot.
        container.Bind<AdaptivePerformanceController>().FromInstance(_adaptivePerformanceController).NonLazy();
        container.Bind<LevelRewardPanel>().FromInstance(_levelRewardPanel);
        container.Bind<GateRvOffer>().FromInstance(_gateRvOffer);
        container.Bind<RvOfferController>().FromInstance(_rvOfferController);
    }
}
