using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Analytics;
using Corvix.SaveLoad;
using Corvix.StateMachine;
using LargeNumbers;

namespace Corvix.Foundation;

/// <summary>
/// The current level, the coins earned towards its goal, and the rule that maps levels onto level scenes.
/// Levels count from 1 without end and cycle through the level scenes.
/// </summary>
public sealed class GameProgressController
{
    [Inject]
    private ISaveLoadSystem _saveLoadSystem = null!;

    [Inject]
    private ApplicationStateMachine _applicationStateMachine = null!;

    private AlphabeticNotation _currentLevelProgres;
    private int _currentLevel;

    public GameProgressController() => LevelsCount = Math.Max(0, Runtime.RequireCurrent().Scenes.SceneCountInBuild - 1);

    /// <summary>The level or the coins towards its goal changed.</summary>
    public event Action? OnProressChanged;

    public event Action? OnLevelChanged;

    public int LevelsCount { get; }

    /// <summary>The percentage of the level goal reached; the heads-up display writes it. Not saved.</summary>
    public int CurrentLevelStage { get; set; }

    public int CurrentLevel
    {
        get => _currentLevel;
        set
        {
            _currentLevel = value;
            OnProressChanged?.Invoke();
            OnLevelChanged?.Invoke();
        }
    }

    public AlphabeticNotation CurrentLevelProgres
    {
        get => _currentLevelProgres;
        set
        {
            _currentLevelProgres = value;
            OnProressChanged?.Invoke();
        }
    }

    public void Initialize()
    {
        var progress = _saveLoadSystem.Data.Progress;
        CurrentLevel = progress.Level;
        CurrentLevelProgres = progress.levelProgres;
        OnProressChanged += SaveProgress;
    }

    public int GetLevelScene(int levelNumber) =>
        LevelsCount == 0 ? levelNumber : (levelNumber - 1) % LevelsCount + 1;

    /// <summary>Loads a level's scene, then stores the level. A level below 1 is refused.</summary>
    public void ToLevel(int level)
    {
        if (level < 1)
        {
            Log.Error($"There is no level {level}: levels start at 1. Nothing was changed.");
            return;
        }

        _applicationStateMachine.Enter<LoadingSceneApplicationState, int>(GetLevelScene(level));
        CurrentLevel = level;
    }

    public void ToCurrentLevel() => ToLevel(CurrentLevel);

    public void NextLevel()
    {
        CurrentLevelStage = 0;
        ToLevel(CurrentLevel + 1);
        AnalyticsHelper.CompleteLevel();
    }

    private void SaveProgress()
    {
        var progress = _saveLoadSystem.Data.Progress;
        progress.Level = _currentLevel;
        progress.levelProgres = _currentLevelProgres;
        _saveLoadSystem.SaveGame();
    }
}
