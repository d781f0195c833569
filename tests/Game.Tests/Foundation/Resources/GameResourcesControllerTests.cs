/*
 * Tests the controller that holds coins, gems and tickets and works out level goals. Balance tests
 * collect event texts in a list and compare them in order, using FakeSaveLoadSystem to seed the
 * saved data and count the saves. Goal tests choose the level table by setting the static
 * PelmoraManager.remoteConfig before the controller initializes; WithLevelData does this and then
 * puts back a new default configuration, so that one test's table does not leak into the next.
 * Table turns short rows into the JSON the configuration carries.
 */
using Coinmill.Engine;
using Corvix.Currency;
using LargeNumbers;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Foundation.Resources;

public sealed class GameResourcesControllerTests
{
    [Fact]
    public void Setting_coins_reports_the_change_while_the_old_balance_still_reads_then_saves()
    {
        var saves = new FakeSaveLoadSystem();
        var controller = Initialized(saves);
        controller.Coins = new AlphabeticNotation(100);
        var seen = new List<string>();
        // Reading the balance inside the handler shows when it is raised: going from 100 to 150
        // must report 50 while the controller still returns 100.
        controller.OnCoinsChangedBy += change => seen.Add($"by {change} at {controller.Coins}");
        controller.OnCoinsChanged += () => seen.Add($"coins {controller.Coins}");
        controller.OnResourcesChanged += () => seen.Add("resources");
        var savesBefore = saves.SaveGameCalls;

        controller.Coins = new AlphabeticNotation(150);
        controller.Coins = AlphabeticNotation.zero;

        Assert.Equal(["by 50 at 100", "coins 150", "resources", "by -150 at 150", "coins 0", "resources"], seen);
        Assert.Equal(savesBefore + 2, saves.SaveGameCalls);
        Assert.True(saves.Data.Resources.Coins.isZero);
    }

    [Fact]
    public void Added_gems_and_tickets_raise_their_own_event_then_the_common_one()
    {
        var saves = new FakeSaveLoadSystem();
        var controller = Initialized(saves);
        controller.Gems = new AlphabeticNotation(10);
        var seen = new List<string>();
        controller.OnGemsChanged += () => seen.Add($"gems {controller.Gems}");
        controller.OnTicketsChanged += () => seen.Add($"tickets {controller.Tickets}");
        controller.OnCoinsChanged += () => seen.Add($"coins {controller.Coins}");
        controller.OnResourcesChanged += () => seen.Add("resources");

        controller.AddResorce(GameCurrency.Diamonds, 5);
        controller.AddResorce(GameCurrency.Tickets, 2);
        controller.AddResorce(GameCurrency.Coins, 1500);
        // No event may follow this value, not even the common one; the expected list ends with the
        // coins.
        controller.AddResorce((GameCurrency)3, 5);

        Assert.Equal(["gems 15", "resources", "tickets 2", "resources", "coins 1.5K", "resources"], seen);
        Assert.Equal("15", saves.Data.Resources.Gems.ToString());
        Assert.Equal("2", saves.Data.Resources.Tickets.ToString());
    }

    [Fact]
    public void Initialize_loads_the_saved_balances_through_the_setters_before_it_starts_saving()
    {
        var saves = new FakeSaveLoadSystem();
        saves.Data.Resources.Coins = new AlphabeticNotation(7, 2);
        saves.Data.Resources.Gems = new AlphabeticNotation(30);
        saves.Data.Resources.Tickets = new AlphabeticNotation(4);
        // Built by hand instead of through Initialized, because the handler has to be attached
        // before the balances are loaded.
        var controller = new GameResourcesController(saves);
        var changes = new List<string>();
        controller.OnCoinsChangedBy += change => changes.Add(change.ToString());

        controller.Initialize();

        Assert.Equal(["7M"], changes);
        Assert.Equal(("7M", "30", "4"), (controller.Coins.ToString(), controller.Gems.ToString(), controller.Tickets.ToString()));
        // Loading goes through the same setters that normally save, so a count of 0 shows that
        // saving starts only afterwards.
        Assert.Equal(0, saves.SaveGameCalls);

        controller.SetMultiply(2);
        Assert.Equal(2f, controller.CoinsMultiply);
    }

    /// <summary>
    /// The last listed goal is 4M at level 4, and each further level adds 4M: level 10 gives 4M + 6
    /// × 4M = 28M.
    /// </summary>
    [Theory]
    [InlineData(1, "15K")]
    [InlineData(2, "600K")]
    [InlineData(3, "1.5M")]
    [InlineData(4, "4M")]
    [InlineData(5, "8M")]
    [InlineData(6, "12M")]
    [InlineData(10, "28M")]
    public void The_built_in_table_steps_on_by_its_last_goal(int level, string goal)
    {
        var controller = Initialized(new FakeSaveLoadSystem());

        Assert.Equal(goal, controller.GetGoalByLevel(level).ToString());
    }

    /// <summary>
    /// Past the last row the goal grows by that row's goal, and last means listed last, not the
    /// highest level: with level 2 last at 600K, level 4 gives 600K + 2 × 600K = 1.8M. A missing
    /// level below the last entry gets the last goal unchanged, so no negative steps are taken.
    /// </summary>
    [Theory]
    [InlineData("levels 1, 3, 2: the last listed steps on", "[[1,15,1],[3,2,2],[2,600,1]]", 4, "1.8M")]
    [InlineData("a level listed twice: the first counts", "[[1,15,1],[2,600,1],[2,9,2]]", 2, "600K")]
    [InlineData("a goal of 1500 thousands", "[[1,1500,1]]", 1, "1.5M")]
    [InlineData("a level missing below the last entry", "[[5,10,1],[6,20,1]]", 1, "20K")]
    [InlineData("a level far below the last entry", "[[5,10,1],[6,20,1]]", -40, "20K")]
    public void Goals_come_from_the_remote_table(string why, string rows, int level, string goal)
    {
        var controller = WithLevelData(Table(rows));

        Assert.True(goal == controller.GetGoalByLevel(level).ToString(), why);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("{\"LevelGoals\":[]}")]
    [InlineData("{\"LevelGoals\":null}")]
    [InlineData("{\"LevelGoals\":[null]}")]
    [InlineData("{\"LevelGoals\":[{\"Level\":1}]}")]
    [InlineData("{\"LevelGoals\":[{\"Level\":1,\"Goal\":{\"coefficient\":1e39,\"magnitude\":1}}]}")]
    [InlineData("{\"LevelGoals\":[{\"Level\":\"one\",\"Goal\":{\"coefficient\":1,\"magnitude\":1}}]}")]
    public void Unusable_level_data_is_logged_and_the_built_in_goals_apply(string levelData)
    {
        var errors = new List<string>();
        // Kept in a variable so that the very same delegate can be removed from the static event
        // afterwards.
        Action<LogMessage> record = m => errors.Add(m.Text);
        Log.MessageLogged += record;
        try
        {
            var controller = WithLevelData(levelData);

            Assert.Equal(("15K", "4M", "8M"), (controller.GetGoalByLevel(1).ToString(), controller.GetGoalByLevel(4).ToString(), controller.GetGoalByLevel(5).ToString()));
            // Three goals were read above, yet the message may appear only once, so the table is
            // judged at start and not on each lookup.
            Assert.Single(errors, e => e.StartsWith("The level goals of the remote configuration cannot be used", StringComparison.Ordinal));
        }
        finally
        {
            Log.MessageLogged -= record;
        }
    }

    [Fact]
    public void A_later_configuration_does_not_change_the_goals_read_at_start()
    {
        var controller = WithLevelData(Table("[[1,2,1]]"));
        // Replaces the configuration after the controller has initialized, so a lookup that read
        // it again would give 9K instead of 2K.
        PelmoraManager.remoteConfig = new RemoteGameConfig { LevelData = Table("[[1,9,1]]") };
        try
        {
            Assert.Equal("2K", controller.GetGoalByLevel(1).ToString());
        }
        finally
        {
            PelmoraManager.remoteConfig = new RemoteGameConfig();
        }
    }

    private static GameResourcesController Initialized(FakeSaveLoadSystem saves)
    {
        var controller = new GameResourcesController(saves);
        controller.Initialize();
        return controller;
    }

    private static GameResourcesController WithLevelData(string levelData)
    {
        PelmoraManager.remoteConfig = new RemoteGameConfig { LevelData = levelData };
        try
        {
            // The finally block resets the configuration before the caller sees the controller, so
            // its goals must have been read by then.
            return Initialized(new FakeSaveLoadSystem());
        }
        finally
        {
            PelmoraManager.remoteConfig = new RemoteGameConfig();
        }
    }

    /// <summary>Level-goal JSON from rows of level, coefficient and magnitude.</summary>
    private static string Table(string rows) =>
        "{\"LevelGoals\":[" + string.Join(",", System.Text.Json.JsonSerializer.Deserialize<double[][]>(rows)!
            .Select(r => $"{{\"Level\":{r[0]},\"Goal\":{{\"coefficient\":{r[1].ToString(System.Globalization.CultureInfo.InvariantCulture)},\"magnitude\":{r[2]}}}}}")) + "]}";
}
