/*
 * Checks level progress through the game's progress controller and the events it leaves in the
 * data folder. The tests drive a GameDriver with a fixed seed, call the controller inside the
 * runtime scope through Do, and step time so that scenes can change before anything is read.
 * LevelEvents turns the event file into name and level pairs, which lets a test compare the whole
 * sequence at once.
 */
using System.Text;
using System.Text.Json;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Foundation;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

public sealed class LevelFlowTests
{
    [Fact]
    public void The_publisher_layer_is_ready_within_a_second_when_no_server_is_set()
    {
        using var game = GameDriver.Start(seed: 3);
        game.PlayUntil(() => PelmoraManager.initialized, maxSeconds: 1f);
    }

    [Fact]
    public void Next_level_completes_the_counted_level_and_a_restart_starts_it_again()
    {
        using var game = GameDriver.Start(seed: 3);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1f);
        var progress = Resolve<GameProgressController>(game);

        Do(game, progress.NextLevel);
        game.StepSeconds(3f);
        Assert.Equal(2, progress.CurrentLevel);
        // Starting the current level again adds a second start for level 2 but no completion,
        // which is what the last pair below stands for.
        Do(game, progress.ToCurrentLevel);
        game.StepSeconds(3f);

        Assert.Equal(
            [("level_start", 1), ("level_complete", 1), ("level_start", 2), ("level_start", 2)],
            LevelEvents(game));
        // The controller is resolved again afterwards, so the level read is the one restored from
        // the save.
        game.QuitAndStartAgain();
        game.StepSeconds(3f);
        Assert.Equal(2, Resolve<GameProgressController>(game).CurrentLevel);
    }

    [Fact]
    public void A_level_below_one_is_refused_and_nothing_changes()
    {
        using var game = GameDriver.Start(seed: 3);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        var progress = Resolve<GameProgressController>(game);
        Do(game, () => progress.ToLevel(0));
        game.StepSeconds(1f);
        Assert.Equal(1, progress.CurrentLevel);
        // The refusal is visible only in the log, since the level number alone would also stay at
        // 1 if the call had been lost.
        Assert.Contains(game.LogLines, line => line.Level == LogLevel.Error && line.Text.Contains("There is no level 0", StringComparison.Ordinal));
    }

    private static T Resolve<T>(GameDriver game)
        where T : notnull
    {
        using var scope = game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<T>();
    }

    private static void Do(GameDriver game, Action action)
    {
        using var scope = game.Runtime.Enter();
        action();
    }

    /// <summary>
    /// The file holds one JSON object per line. A missing file counts as empty and gives no events,
    /// and empty entries are dropped because the text after a final line break would not parse.
    /// </summary>
    private static List<(string, int)> LevelEvents(GameDriver game) =>
    [
        .. Encoding.UTF8.GetString(game.Data.Read("events.jsonl") ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("name").GetString()!.StartsWith("level_", StringComparison.Ordinal))
            .Select(e => (e.GetProperty("name").GetString()!, e.GetProperty("record").GetProperty("level").GetInt32())),
    ];
}
