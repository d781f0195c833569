/*
 * Starts the whole game from its Boot scene and checks what it reported by reading events.jsonl
 * from the driver's data folder, one JSON object to a line. Lines splits the file, and EventNames
 * and Records take the name and the record out of each line.
 */
using System.Text;
using System.Text.Json;
using Coinmill.Tests.Support;

namespace Coinmill.Game.Tests.Flows;

public sealed class StartUpTests
{
    [Fact]
    public void A_fresh_start_boots_behind_the_cover_into_level_one_and_reports_it()
    {
        using var game = GameDriver.Start(seed: 1);
        Assert.Equal("Boot", game.Runtime.Scenes.ActiveScene.Name);

        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1.5f);

        var names = EventNames(game);
        string[] expected = ["app_start", "app_store", "fcm_token", "level_start"];
        // IndexOf gives the first place of a name, or -1 if it is missing. Missing names are ruled
        // out first, since a -1 at the front would still pass the check of the order.
        var positions = expected.Select(name => names.IndexOf(name)).ToList();
        Assert.DoesNotContain(-1, positions);
        Assert.Equal(positions.Order(), positions);
        Assert.All(Records(game), record => Assert.Equal(20, record.EnumerateObject().Count()));
    }

    [Fact]
    public void The_game_starts_plays_and_starts_again_on_the_level_it_left()
    {
        using var game = GameDriver.Start(seed: 1);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(2f);
        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        // The file outlives the restart, so it holds one level_start from each of the two
        // launches.
        Assert.Equal(2, EventNames(game).Count(name => name == "level_start"));
    }

    private static List<string> EventNames(GameDriver game) =>
        [.. Lines(game).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)];

    private static IEnumerable<JsonElement> Records(GameDriver game) =>
        Lines(game).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("record").Clone());

    /// <summary>
    /// A file that does not exist yet reads as no lines, and dropping empty entries removes the
    /// piece after a closing line break, which could not be parsed as JSON.
    /// </summary>
    private static string[] Lines(GameDriver game) =>
        Encoding.UTF8.GetString(game.Data.Read("events.jsonl") ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
