/*
 * Builds the persistent interface as one node tree, then passes its parts to two installers that
 * fill the application-wide container. The order of the build follows the arguments: later screens
 * take earlier ones as parents or partners, and the installer takes many of the results. The tree
 * and the music node are marked to outlive level loads, and the container is initialised and then
 * published through ApplicationScope. Last, the boot scene gets a child container with
 * BootInstaller. Build needs a current runtime, which Runtime.RequireCurrent demands on the way.
 */
using Coinmill.Content.Screens;
using Coinmill.Content.Screens.Boosts;
using Coinmill.Content.Screens.Breaks;
using Coinmill.Content.Screens.Cover;
using Coinmill.Content.Screens.Developer;
using Coinmill.Content.Screens.Gate;
using Coinmill.Content.Screens.GemUpgrades;
using Coinmill.Content.Screens.Hints;
using Coinmill.Content.Screens.HouseAds;
using Coinmill.Content.Screens.Hud;
using Coinmill.Content.Screens.InGameAds;
using Coinmill.Content.Screens.Kit;
using Coinmill.Content.Screens.LevelReward;
using Coinmill.Content.Screens.Notices;
using Coinmill.Content.Screens.Notifications;
using Coinmill.Content.Screens.Offers;
using Coinmill.Content.Screens.Settings;
using Coinmill.Content.Screens.Shop;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.IAP;
using Corvix.Input;
using Corvix.Pooling;
using Corvix.UI;
using PelmoraSpace;

namespace Coinmill.Content;

/// <summary>
/// The first scene. It builds the persistent interface tree and the application-wide container, keeps the tree
/// across every level load, and starts the boot routine through the boot scene's own container.
/// </summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var tree = Ui.Canvas("Interface", sortOrder: 0);
        var input = InputSurface.Build(tree);
        var swipe = tree.Add(new SwipeSystem());
        var hudCanvas = Ui.Canvas("HUD", sortOrder: 10, tree);
        var upgrades = UpgradeBar.Build(hudCanvas);
        var hud = HudScreen.Build(hudCanvas);
        var levelUI = LevelGoalScreen.Build(hud);
        // Assigned after construction, as is DoubleMoneyRvButton below, because these screens are
        // built later than the level goal screen that refers to them.
        levelUI.DoubleGateInfoUI = GateTimerScreen.Build(hud.Root);
        var offers = OffersScreen.Build(hud.Root);
        levelUI.DoubleMoneyRvButton = BoostsScreen.Build(hud.Root).DoubleMoney;
        var inGameAds = InGameAdsScreen.Build(hud.Root);
        var levelReward = LevelRewardScreen.Build(hudCanvas);
        var gemUpgrades = GemUpgradesScreen.Build(tree, hud.Root);
        HintsScreen.Build(tree);
        var menu = tree.Add(new MenuUI { levelUI = levelUI, coinsUI = hud.Counters, settingsUI = SettingsScreen.Build(tree, hud.SettingsSlot) });
        var informer = NoticesScreen.Build(tree);
        var shop = ShopScreen.Build(tree, hud.Root, informer);
        StoreSheetScreen.Build(tree, IAPController.Store);
        NotificationToastScreen.Build(tree);
        BreakScreen.Build(tree);
        var fader = CoverScreen.Build(tree);
        HouseAdsScreen.Build(tree, PelmoraAds.Sdk);
        // settingsUI is not null here, since the initialiser of menu above has set it; keep the
        // menu ahead of this line.
        var developer = DeveloperScreen.Build(tree, menu.settingsUI!);
        var performance = tree.Add(QualityPresets.Controller());
        // The pool service has its own node under the tree, so it is kept across loads together
        // with the tree.
        var pools = new Node("PoolService", tree).Add(new PoolService { _defaultPoolConfig = PoolSettings.Default() });

        // Without a parent this is the root container; the boot scene's container below is made as
        // its child.
        var application = SceneContext.Install(
            parent: null,
            [tree],
            tree.Add(new ApplicationInstaller
            {
                _menuUI = menu,
                _inputSystem = input,
                _swipeSystem = swipe,
                _coinsAnimator = hud.CoinsAnimator,
                _simpleResourcesAnimator = hud.SimpleAnimator,
                sceneFaderController = fader,
                _adaptivePerformanceController = performance,
                _upgradeButtonsController = upgrades,
                _uIInformer = informer,
                _upgradePanel = gemUpgrades.Panel,
                _levelRewardPanel = levelReward,
                _iAPShopPanel = shop.Panel,
                _qaConsole = developer.QAConsole,
                _developerPanel = developer.Panel,
                _perfomanceTester = developer.PerfomanceTester,
                _gateRvOffer = offers.Gate,
                _rvOfferController = offers.Controller,
                _inGameAdsHelper = inGameAds,
            }),
            tree.Add(new PoolInstaller { _poolService = pools }));
        Node.KeepAcrossLoads(tree);
        // Music stands outside the interface tree, so it needs its own mark to survive a load.
        var music = new Node("Music");
        Node.KeepAcrossLoads(music);
        music.AddComponent<BackgroundMusicHelper>();
        // Initialised before it is published, so code that comes through ApplicationScope finds a
        // ready container. Until Set runs, ApplicationScope.Container throws, so nothing that
        // Initialize calls may depend on it.
        application.Initialize();
        ApplicationScope.Set(Runtime.RequireCurrent(), application);

        // This node is not marked to be kept, unlike the two above. Its container has the
        // application's as parent, so the boot routine can use what was installed there.
        var boot = new Node("Boot");
        SceneContext.ForScene(scene, application.Container, boot.Add(new BootInstaller()));
    }
}
