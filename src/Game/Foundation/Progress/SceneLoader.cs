using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.SceneFader;

namespace Corvix.Foundation;

/// <summary>Replaces the level scene behind the transition cover, with an event on each side of the load.</summary>
public sealed class SceneLoader
{
    [Inject]
    private SceneFaderController _sceneFaderController = null!;

    /// <summary>Raised once the new scene is in and <see cref="CurrentScene"/> set, before the cover lifts.</summary>
    public event Action? OnLevelLoaded;

    /// <summary>Raised when the cover is fully shown, just before the old scene goes.</summary>
    public event Action? OnLevelStartLoading;

    public int CurrentScene { get; private set; }

    public async Task LoadScene(int sceneId)
    {
        _sceneFaderController.Show();
        await Wait.Until(() => _sceneFaderController.Shown);
        OnLevelStartLoading?.Invoke();
        var load = Runtime.RequireCurrent().Scenes.LoadAsync(sceneId);
        await Wait.Until(() => load.IsDone);
        if (load.Failure is { } failure)
        {
            throw new InvalidOperationException($"Scene {sceneId} could not be loaded.", failure);
        }

        CurrentScene = sceneId;
        Log.Debug($"Scene {sceneId} ({Runtime.RequireCurrent().Scenes.ActiveScene.Name}) loaded");
        OnLevelLoaded?.Invoke();
        _sceneFaderController.Hide();
    }
}
