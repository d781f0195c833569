/*
 * Follows the price and level of each upgrade card from its first purchase to its maximum, and
 * checks what the run does in answer. Pick pairs a card with its UpgradePrices row, so the
 * expected values come from the table and not from fixed numbers. The last test leaves the cards
 * aside and gives UpdateManager an UpgradeInfo made by hand, which reaches any level without
 * buying.
 */
using Coinmill.Content.Tuning;
using Coinmill.Game.Tests.gameplay.Run;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.Upgrades;

/// <summary>Each card's price and level rows from the table, and its maximum.</summary>
public sealed class UpgradePriceTests
{
    public static TheoryData<string> Cards => ["Enemies", "AddTrap", "TrapSpeed"];

    [Theory]
    [MemberData(nameof(Cards))]
    public void Each_purchase_raises_the_level_and_multiplies_the_price_until_the_maximum_where_the_card_stays_off(string name)
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var (card, row) = Pick(name);
        // One counter listens to all three events; each purchase must raise exactly one of them,
        // which makes Maximum - 1 in total.
        var raised = 0;
        var manager = UpgradeRun.Manager(run);
        manager.OnEnemyUpdate += () => raised++;
        manager.OnAddTrap += () => raised++;
        manager.OnTrapSpeedUpdate += () => raised++;

        // Worked out beside the card instead of read from it: for enemies 10, then 12.3, then
        // 15.129. The tolerance grows with the price, as an absolute one would be too strict at
        // high levels.
        var expected = row.First;
        for (var level = 1; level < row.Maximum; level++)
        {
            Assert.Equal(level, card.Level);
            Assert.Equal(expected, (double)card.CurrentPrice, expected * 1e-9);
            Assert.False(card.IsMax);
            Assert.Equal(0d, (double)UpgradeRun.Buy(run, card), 1e-9);
            expected *= row.Step;
        }

        Assert.Equal(row.Maximum, card.Level);
        Assert.Equal(row.Maximum - 1, raised);
        Assert.True(card.IsMax);
        // So many coins that price cannot be the reason the card is off; only the maximum is left.
        // The click that follows must take neither a level nor coins.
        run.Resources.Coins = new AlphabeticNotation(1e30);
        Assert.False(card.IsActive);
        card.OnMainButtonClicked();
        Assert.Equal(row.Maximum, card.Level);
        Assert.Equal(1e30, (double)run.Resources.Coins, 1e20);
    }

    [Fact]
    public void The_run_answers_each_card_more_blobs_a_new_trap_faster_traps()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var cards = UpgradeRun.Cards();
        // Levels and trap count are read before buying, so the checks hold whatever values the
        // meadow starts with.
        var enemyLevel = run.Controller.CurrentLevel;
        var traps = run.Traps.ActiveTrapCount;
        var speed = run.Traps.Traps[0].CurrentLevel;

        UpgradeRun.Buy(run, cards.EnemiesUpdateButton);
        UpgradeRun.Buy(run, cards.AddTrapButton);
        UpgradeRun.Buy(run, cards.AddTrapSpeed);

        Assert.Equal(enemyLevel + 1, run.Controller.CurrentLevel);
        Assert.Equal(traps + 1, run.Traps.ActiveTrapCount);
        Assert.Equal(speed + 1, run.Traps.Traps[0].CurrentLevel);
        Assert.Equal([2, 2, 2], new[] { UpgradeRun.Progress().EnemyLevel, UpgradeRun.Progress().TrapAddLevel, UpgradeRun.Progress().TrapSpeedLevel });
    }

    /// <summary>
    /// The factor is 1, 4 and 8 for game levels 1, 3 and 5. Upgrade level 1 adds no step, so level
    /// 3 adds two: 10 * 4 * 1.23 * 1.23 = 60.516. The rows use a double 1.23 while the table's step
    /// is a float, hence the tolerance of 1e-4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10d)]
    [InlineData(3, 1, 40d)]
    [InlineData(3, 3, 40d * 1.23 * 1.23)]
    [InlineData(5, 2, 80d * 1.23)]
    public void The_first_price_is_the_table_price_times_the_level_factor_times_a_step_per_level_reached(int gameLevel, int upgradeLevel, double price)
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        UpgradeRun.Levels().CurrentLevel = gameLevel;
        var info = new UpgradeInfo { Level = upgradeLevel };
        UpgradeRun.Manager(run).SetInitialPrice(info, UpgradePrices.Info(UpgradePrices.Enemies));
        Assert.Equal(price, (double)info.Price, 1e-4);
    }

    /// <summary>
    /// Any name but the first two falls through to trap speed, so a new entry in Cards needs its
    /// own arm here.
    /// </summary>
    private static (UpgradeButton Card, (double First, float Step, float LevelStep, int Maximum) Row) Pick(string name)
    {
        var cards = UpgradeRun.Cards();
        return name switch
        {
            "Enemies" => (cards.EnemiesUpdateButton, UpgradePrices.Enemies),
            "AddTrap" => (cards.AddTrapButton, UpgradePrices.AddTrap),
            _ => (cards.AddTrapSpeed, UpgradePrices.TrapSpeed),
        };
    }
}
