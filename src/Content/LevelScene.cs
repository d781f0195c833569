using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;

namespace Coinmill.Content;

/// <summary>Gives a built level scene its container, a child of the application's.</summary>
public static class LevelScene
{
    public static void Contain(Scene scene, Node root)
    {
        var installer = new Node("GameplayContext", root).Add(new GameplayInstaller());
        SceneContext.ForScene(scene, ApplicationScope.Container, installer);
    }
}
