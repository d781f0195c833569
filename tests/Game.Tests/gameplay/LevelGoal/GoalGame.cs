using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.SaveLoad;
using Corvix.UI;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.LevelGoal;

/// <summary>The whole game with handles on the level display, the reward panel and the save as written.</summary>
internal sealed class GoalGame(GameDriver game) : IDisposable
{
    public GameDriver Game { get; } = game;

    public LevelUI LevelUI => Get(() => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!);

    public LevelRewardPanel Reward => Get(() => ApplicationScope.Container.Resolve<LevelRewardPanel>());

    public GameProgressController Progress => Get(() => ApplicationScope.Container.Resolve<GameProgressController>());

    public GameResourcesController Resources => Get(() => ApplicationScope.Container.Resolve<GameResourcesController>());

    public static GoalGame Start(MemoryDataFolder? data = null) => new(GameDriver.Start(seed: 5, data: data));

    public T Get<T>(Func<T> read)
    {
        using var scope = Game.Runtime.Enter();
        return read();
    }

    public void Do(Action action)
    {
        using var scope = Game.Runtime.Enter();
        action();
    }

    /// <summary>Plays until a level has loaded and the cover has lifted.</summary>
    public void PlayUntilLevel(int level)
    {
        Game.PlayUntil(() => Progress.CurrentLevel == level && LevelUI.levelText.Text == $"Stage {level}", maxSeconds: 10f);
        Game.StepSeconds(1.5f);
    }

    /// <summary>Earns the coins still missing to the goal, as a kill would pay them.</summary>
    public void EarnToGoal() => Do(() =>
    {
        var missing = LevelUI.LevelGoal - Progress.CurrentLevelProgres;
        Resources.Coins += missing;
    });

    public double Gems => Get(() => (double)Resources.Gems);

    /// <summary>The game record as it stands in the data folder now, which is what a process killed now leaves.</summary>
    public SaveData? Saved() => Game.Data.Read(SaveLoadSystemBinaryFIle.GameSaveFileName) is { } bytes ? SaveFileFormat.ReadSaveData(bytes) : null;

    public void Dispose() => Game.Dispose();

    public static MemoryDataFolder Copy(MemoryDataFolder data)
    {
        var copy = new MemoryDataFolder();
        foreach (var name in data.Names)
        {
            copy.WriteAtomic(name, data.Read(name));
        }

        return copy;
    }

    public static AlphabeticNotation Number(double value) => new(value);
}
