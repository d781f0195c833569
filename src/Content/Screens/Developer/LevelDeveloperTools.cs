using Coinmill.Content.Levels;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Content.Screens.Developer;

/// <summary>What a level scene gives the developer tools: its cheats, and its sun and post-processing to switch.</summary>
public static class LevelDeveloperTools
{
    public static void Add(LevelStage stage)
    {
        new Node("SceneCheats", stage.Root).AddComponent<SceneCheatsHelper>();

        // The level's own interface in the world, such as the coin pop-ups, hides with the rest for a screenshot.
        foreach (var canvas in stage.Root.GetComponentsInChildren<Canvas>(includeInactive: true).Where(canvas => canvas.IsSortingRoot).ToList())
        {
            canvas.Node.Add(new QAHideCanvasContent { canvas = canvas });
        }

        if (stage.Root.GetComponentInChildren<Light>(includeInactive: true) is { } sun)
        {
            sun.Node.Add(new PerfomanceDirectionalLight { _directionalLight = sun });
        }

        var volume = LevelPostProcessing.Add(stage.Root);
        volume.Node.Add(new PerfomancePPVolume { _volume = volume });
    }
}
