/*
 * Plays the whole game through GameDriver, with coins earned in play instead of given, up to the
 * first enemies purchase and past a restart. Cards and Coins resolve from ApplicationScope, so
 * they are read inside Runtime.Enter, and afresh in each block because the restart comes between
 * them.
 */
using Coinmill.Content;
using Coinmill.Tests.Support;
using Corvix.Currency;

namespace Coinmill.Game.Tests.gameplay.Upgrades;

/// <summary>The game played by hand: earn the first card's price, press it, and find the purchase after a restart.</summary>
public sealed class UpgradeWholeGameTests
{
    [Fact]
    public void Playing_until_the_first_card_is_affordable_and_pressing_it_buys_a_level_that_survives_a_restart()
    {
        using var game = GameDriver.Start();
        game.PlayUntil(() => Cards().EnemiesUpdateButton.IsActive, maxSeconds: 120f);

        double before;
        using (game.Runtime.Enter())
        {
            var card = Cards().EnemiesUpdateButton;
            Assert.Equal("1", card._levelText.Text);
            Assert.Equal("10", card._priceText.Text);
            before = (double)Coins();
            game.Press(card._mainButton);
        }

        game.Step();
        using (game.Runtime.Enter())
        {
            var card = Cards().EnemiesUpdateButton;
            Assert.Equal(2, card.Level);
            Assert.Equal("2", card._levelText.Text);
            // The price of 10 is gone, with room for up to 5 coins earned during the step.
            Assert.InRange((double)Coins(), before - 10d - 1e-9, before - 10d + 5d);
        }

        game.QuitAndStartAgain();
        // Waits for the card to report a level before reading it, as the upgrade may not be loaded
        // right after the start.
        game.PlayUntil(() => Cards().EnemiesUpdateButton.Level > 0, maxSeconds: 10f);
        using (game.Runtime.Enter())
        {
            var card = Cards().EnemiesUpdateButton;
            Assert.Equal(2, card.Level);
            // One step on the first price: 10 * 1.23.
            Assert.Equal(12.3d, (double)card.CurrentPrice, 1e-5);
            Assert.InRange((double)Coins(), before - 10d - 1e-9, before + 20d);
        }
    }

    private static UpgradeButtonsController Cards() => ApplicationScope.Container.Resolve<UpgradeButtonsController>();

    private static LargeNumbers.AlphabeticNotation Coins() => ApplicationScope.Container.Resolve<GameResourcesController>().Coins;
}
