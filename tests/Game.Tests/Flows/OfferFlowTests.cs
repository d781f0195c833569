/*
 * Takes the timed offers and the free upgrade through their outcomes: paid by a watched ad, paid
 * by a ticket, failed for want of an ad, or closed. Each test starts in the Meadow level, waits
 * for its offer or sets the balance that brings it up, then presses the real buttons and compares
 * balances and panels. Balances are set directly where earning them would take too long, and a
 * ticket in hand makes the same button pay without an ad.
 */
using Coinmill.Engine;
using Coinmill.Services.Ads;
using Corvix.Currency;
using LargeNumbers;

namespace Coinmill.Game.Tests.Flows;

public sealed class OfferFlowTests
{
    [Fact]
    public void The_coin_offer_comes_after_a_minute_pays_its_coins_for_a_watched_ad_and_goes()
    {
        using var game = OfferGame.StartInMeadow();
        var offer = game.Persistent<MoneyRvOffer>();
        var resources = game.Resolve<GameResourcesController>();
        game.WaitForAds();

        game.PlayUntil(() => offer.IsShowing, maxSeconds: 62f);
        // Interstitials are held back while an offer shows, and the check at the end makes sure
        // they are released again.
        Assert.True(game.Get(() => AdsProvider._isInterPaused));
        game.StepSeconds(0.6f);
        var reward = offer.Reward;
        Assert.Equal(reward.ToString(), offer._rewardText.Text);
        // Read before the ad, so the payment falls between this value and the final one.
        var before = resources.Coins;

        game.Press(offer._mainButton._mainButton);
        game.WatchAdAndClose();
        game.StepSeconds(3f);

        Assert.False(offer.IsShowing);
        Assert.False(offer._content.ActiveSelf);
        Assert.False(game.Get(() => AdsProvider._isInterPaused));
        // Enemies keep paying during the last seconds, so the balance may exceed the reward but
        // not fall short of it.
        Assert.True(resources.Coins >= before + reward, $"{resources.Coins} after {before} and a reward of {reward}");
    }

    [Fact]
    public void An_offer_whose_ad_fails_shows_the_no_ad_notice_and_stays_then_a_ticket_pays_without_an_ad()
    {
        using var game = OfferGame.StartInMeadow();
        var offer = game.Persistent<GateRvOffer>();
        var resources = game.Resolve<GameResourcesController>();
        // Only showing the ad is made to fail, which leads the press to the notice instead of a
        // payment.
        game.Ads().Behaviour(AdFormat.Rewarded).FailDisplay = true;

        // Nothing else is on screen at 140 s: the coin offer has gone and the gem offer waits for level 2.
        game.PlayUntil(() => offer.IsShowing, maxSeconds: 142f);
        game.StepSeconds(0.6f);
        Assert.Equal("1:30s", offer._rewardText.Text);
        game.Press(offer._mainButton._mainButton);
        game.Step(2);
        Assert.Null(game.Ads().Showing);
        Assert.Equal(1, game.NoAdNotices());
        Assert.True(offer.IsShowing);

        // Set while the offer is still up: the same button must switch to its ticket form, and one
        // of the three tickets is spent.
        game.Do(() => resources.Tickets = new AlphabeticNotation(3));
        game.Step();
        Assert.True(offer._mainButton._ticketInfo.ActiveSelf);
        game.Press(offer._mainButton._mainButton);
        game.StepSeconds(1f);

        Assert.Equal(2d, (double)resources.Tickets);
        Assert.False(offer.IsShowing);
        Assert.True(game.InLevel<DoubleGate>().IsActivated);
    }

    [Fact]
    public void A_closed_offer_pays_nothing_and_the_gem_offer_never_shows_on_the_first_level()
    {
        using var game = OfferGame.StartInMeadow();
        var money = game.Persistent<MoneyRvOffer>();
        var gems = game.Persistent<DiamondRvOffer>();
        var resources = game.Resolve<GameResourcesController>();
        var gemsShown = false;
        game.PlayUntil(() => money.IsShowing, maxSeconds: 62f);
        game.StepSeconds(0.6f);
        var gains = new List<AlphabeticNotation>();
        // Each single change in coins is kept, so that a payment of the offer can be told from
        // what enemies pay.
        game.Do(() => resources.OnCoinsChangedBy += gains.Add);

        game.Press(money._closeButton);
        game.StepSeconds(0.6f);
        Assert.False(money.IsShowing);
        Assert.False(money._content.ActiveSelf);

        for (var second = 0; second < 45; second++)
        {
            game.StepSeconds(1f);
            // Sampled once a second and never reset, so one appearance at any sample is enough to
            // fail the check.
            gemsShown |= gems._content.ActiveSelf;
        }

        Assert.False(gemsShown);
        Assert.False(game.Get(() => AdsProvider._isInterPaused));
        // The total rises through play anyway, so the test looks for a single gain equal to the
        // offer's reward instead of comparing balances.
        Assert.DoesNotContain(money.Reward, gains);
    }

    [Fact]
    public void On_the_second_level_the_gem_offer_pays_a_third_of_the_level_reward_for_a_ticket()
    {
        using var game = OfferGame.StartInMeadow();
        var progress = game.Resolve<Corvix.Foundation.GameProgressController>();
        var resources = game.Resolve<GameResourcesController>();
        var panel = game.Resolve<Corvix.UI.LevelRewardPanel>();
        var offer = game.Persistent<DiamondRvOffer>();
        game.Do(progress.NextLevel);
        // The reward for the finished level is claimed first, so its gems are already in the
        // balance read below.
        game.PlayUntil(() => game.CanPress(panel._mainButton.Node), maxSeconds: 10f);
        game.Press(panel._mainButton);
        game.StepSeconds(3f);

        game.PlayUntil(() => offer.IsShowing, maxSeconds: 100f);
        game.StepSeconds(0.6f);
        // Goes through the offer's own conversion to a whole count, so the label and the payment
        // are both held to the same number.
        var expected = DiamondRvOffer.ToWholeCount(panel.GetCurrentGemReward() / 3);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), offer._rewardText.Text);
        var gems = (double)resources.Gems;
        game.Do(() => resources.Tickets = new AlphabeticNotation(1));
        game.Step();
        game.Press(offer._mainButton._mainButton);
        game.StepSeconds(3f);

        Assert.False(offer.IsShowing);
        Assert.Equal(gems + expected, (double)resources.Gems);
    }

    [Fact]
    public void An_upgrade_card_that_cannot_be_afforded_offers_its_upgrade_for_a_ticket_or_a_watched_ad()
    {
        using var game = OfferGame.StartInMeadow();
        var bar = game.Resolve<UpgradeButtonsController>();
        var card = bar._updateEnemiesButton;
        var free = (RvTicketButton)card._rvTicketButton!;
        var resources = game.Resolve<GameResourcesController>();
        game.WaitForAds();

        // The free upgrade is offered from the card's third level on.
        game.Do(() => resources.Coins = new AlphabeticNotation(1000));
        game.Step();
        // The loop ends only when the level rises, so the coins set above have to cover every
        // purchase up to level 3.
        while (card.Level <= 2)
        {
            game.Press(card._mainButton);
        }

        // Without coins the card cannot be bought, and with no ticket either the free button must
        // show its ad form.
        game.Do(() => resources.Coins = AlphabeticNotation.zero);
        game.StepSeconds(0.5f);
        Assert.True(free.Node.ActiveSelf);
        Assert.True(free._rvInfo.ActiveSelf);
        var level = card.Level;

        game.Press(free._mainButton);
        game.WatchAdAndClose();
        Assert.Equal(level + 1, card.Level);
        Assert.False(free.Node.ActiveSelf);

        // The free offer comes back after a coin purchase; a ticket then pays for the next one.
        game.Do(() => resources.Coins = new AlphabeticNotation(100000));
        game.Step();
        // The free offer went away once it was used. This paid purchase is what lets it return, so
        // it must come before the balance is emptied again.
        game.Press(card._mainButton);
        game.Do(() =>
        {
            resources.Coins = AlphabeticNotation.zero;
            resources.Tickets = new AlphabeticNotation(1);
        });
        game.StepSeconds(0.5f);
        Assert.True(free.Node.ActiveSelf);
        Assert.True(free._ticketInfo.ActiveSelf);
        level = card.Level;
        game.Press(free._mainButton);
        Assert.Equal(level + 1, card.Level);
        Assert.True(resources.Tickets.isZero);
        // The ticket alone paid: it is gone, the level rose at once and no ad was opened.
        Assert.Null(game.Ads().Showing);
    }
}
