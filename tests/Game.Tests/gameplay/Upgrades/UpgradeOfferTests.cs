/*
 * Checks when an upgrade card offers its RV alternative to coins, what a granted step does, and
 * what ResetUpdates leaves in the saved progress. Each test starts a MeadowRun and enters it
 * before asking UpgradeRun for the cards, since those lookups go through ApplicationScope.
 * UpgradeRun.Buy sets the coins to exactly the card's price, so each purchase ends with none left
 * and the next check starts from an empty purse.
 */
using Coinmill.Game.Tests.gameplay.Run;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.Upgrades;

/// <summary>The cheapest price the offers read, the ticket-or-ad rule, and the reset for the next level.</summary>
public sealed class UpgradeOfferTests
{
    [Fact]
    public void The_alternative_needs_level_three_and_keeps_off_a_dearest_card_over_three_times_the_cheapest()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var cards = UpgradeRun.Cards();
        Assert.Equal(10d, (double)cards.CurrentMinimalPrice, 1e-9);

        UpgradeRun.Buy(run, cards.AddTrapButton);
        // The trap card is at level 2 here, one short of the level at which the alternative may
        // appear.
        Assert.False(cards.AddTrapButton.IsRvShown);
        UpgradeRun.Buy(run, cards.AddTrapButton);
        UpgradeRun.Buy(run, cards.EnemiesUpdateButton);
        UpgradeRun.Buy(run, cards.EnemiesUpdateButton);

        // Add trap 518.4 is dearest and more than three times the cheapest, enemies 15.13.
        Assert.Equal(10d * 1.23f * 1.23f, (double)cards.CurrentMinimalPrice, 1e-6);
        // Three times 15.129 is about 45.4, far under 518.4, so the trap card is refused although
        // it is at level 3. Trap speed is refused for its level, still 1.
        Assert.False(cards.AddTrapButton.IsRvShown);
        Assert.True(cards.EnemiesUpdateButton.IsRvShown);
        Assert.False(cards.AddTrapSpeed.IsRvShown);

        // Affordable cards never offer it; after a granted step it stays off until the next coin purchase.
        run.Resources.Coins = new AlphabeticNotation(16d);
        Assert.False(cards.EnemiesUpdateButton.IsRvShown);
        run.Resources.Coins = new AlphabeticNotation(0d);
        cards.EnemiesUpdateButton.RvClicked();
        Assert.Equal(4, cards.EnemiesUpdateButton.Level);
        Assert.Equal(0d, (double)run.Resources.Coins);
        Assert.False(cards.EnemiesUpdateButton.IsRvShown);
        UpgradeRun.Buy(run, cards.EnemiesUpdateButton);
        Assert.True(cards.EnemiesUpdateButton.IsRvShown);
    }

    [Fact]
    public void Repeated_granted_steps_stop_at_the_maximum_level()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var card = UpgradeRun.Cards().AddTrapButton;
        var added = 0;
        UpgradeRun.Manager(run).OnAddTrap += () => added++;
        // Four levels per grant: the first click goes from 1 to 5, the second would reach 9 but
        // stops at 6. OnAddTrap fires once per level gained, so 5 times and not 8.
        card._rvUpdateCount = 4;
        card.RvClicked();
        card.RvClicked();
        Assert.Equal(6, card.Level);
        Assert.Equal(5, added);
        Assert.True(card.IsMax);
        Assert.Equal(6, UpgradeRun.Progress().TrapAddLevel);
    }

    [Fact]
    public void Going_on_to_the_next_level_saves_every_upgrade_at_level_one()
    {
        using var run = MeadowRun.Start();
        using var scope = run.Enter();
        var cards = UpgradeRun.Cards();
        // Each card is raised to level 2 first, otherwise the ones at the end would prove nothing
        // about the reset.
        UpgradeRun.Buy(run, cards.EnemiesUpdateButton);
        UpgradeRun.Buy(run, cards.AddTrapButton);
        UpgradeRun.Buy(run, cards.AddTrapSpeed);
        cards.ResetUpdates();
        var progress = UpgradeRun.Progress();
        Assert.Equal([1, 1, 1], new[] { progress.EnemyLevel, progress.TrapAddLevel, progress.TrapSpeedLevel });
    }
}
