using Coinmill.Content.Screens;
using Coinmill.Content.Screens.Cover;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.Input;
using Corvix.Pooling;
using Corvix.UI;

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
        UpgradeBar.Build(Ui.Canvas("HUD", sortOrder: 10, tree));
        var menu = tree.Add(new MenuUI());
        var fader = CoverScreen.Build(tree);
        var pools = new Node("PoolService", tree).Add(new PoolService { _defaultPoolConfig = PoolSettings.Default() });

        var application = SceneContext.Install(
            parent: null,
            [tree],
            tree.Add(new ApplicationInstaller { _menuUI = menu, _inputSystem = input, _swipeSystem = swipe, sceneFaderController = fader }),
            tree.Add(new PoolInstaller { _poolService = pools }));
        Node.KeepAcrossLoads(tree);
        application.Initialize();
        ApplicationScope.Set(Runtime.RequireCurrent(), application);

        var boot = new Node("Boot");
        SceneContext.ForScene(scene, application.Container, boot.Add(new BootInstaller()));
    }
}
