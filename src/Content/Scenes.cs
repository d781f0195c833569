/*
 * Pairs each scene's name with the delegate that builds it. Creating the list builds no scene;
 * when a level's delegate runs, the theme's Build finishes first and its result goes to
 * LevelScene.Contain.
 */
using Coinmill.Content.Levels;
using Coinmill.Engine;

namespace Coinmill.Content;

/// <summary>The scene list: the boot scene first, then one scene per level theme.</summary>
public static class Scenes
{
    /// <summary>
    /// Initialised once, so all readers share this list.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new SceneDefinition("Boot", BootScene.Build),
        new SceneDefinition("Meadow", scene => LevelScene.Contain(scene, Meadow.Build(scene))),
        new SceneDefinition("Canyon", scene => LevelScene.Contain(scene, Canyon.Build(scene))),
        new SceneDefinition("Glacier", scene => LevelScene.Contain(scene, Glacier.Build(scene))),
        new SceneDefinition("SweetShop", scene => LevelScene.Contain(scene, SweetShop.Build(scene))),
        new SceneDefinition("Foundry", scene => LevelScene.Contain(scene, Foundry.Build(scene))),
    ];
}
