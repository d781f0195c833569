/*
 * Completes a built level stage with developer tools and billboard posters, then gives the scene a
 * container under ApplicationScope.Container.
 */
using Coinmill.Content.Levels;
using Coinmill.Content.Screens.Developer;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;

namespace Coinmill.Content;

/// <summary>Gives a built level scene its container, a child of the application's.</summary>
public static class LevelScene
{
    public static void Contain(Scene scene, LevelStage stage)
    {
        LevelDeveloperTools.Add(stage);
        Screens.InGameAds.BillboardPosters.Attach(stage);
        // The installer takes the stage's upgrades, controller and tutorial as they are now, so
        // call this after the stage is built.
        var installer = new Node("GameplayContext", stage.Root).Add(new GameplayInstaller { _updateManager = stage.Upgrades, _enemySpawner = stage.Controller, _inGameTutorialController = stage.Tutorial });
        SceneContext.ForScene(scene, ApplicationScope.Container, installer);
    }
}
