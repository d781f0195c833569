/*
 * Drops currency icons into the running game and checks how many fly, when they pay and where they
 * are drawn. Each drop is started inside game.In, so that the runtime is entered, and time is then
 * stepped by hand. Payment is seen only through the callback given to the drop, which does the
 * crediting itself, while flying icons are counted as active children of the animator's node. The
 * later tests quit with drops in flight and read the resources of the next run, then compare
 * positions in the draw list.
 */
using System.Numerics;
using Corvix.Currency;
using Corvix.UI;
using ExtraMoneyAnim;
using LargeNumbers;

namespace Coinmill.Game.Tests.UI;

public sealed class FlyingIconsTests
{
    private static readonly Vector3 Middle = new(540f, 900f, 0f);

    [Fact]
    public void A_burst_of_more_than_fifty_gems_flies_fifty_icons_and_credits_the_whole_amount_once_they_are_home()
    {
        using var game = new HudGame();
        var burst = game.Find<ResourceAnimator>();
        var resources = game.Resources;
        var credits = 0;
        // The callback counts as well as credits, so a second call would show twice: as 2 credits
        // and as 160 gems.
        game.In(() => burst.DropGems(Middle, () => { credits++; resources.Gems += 80; }, 80, 0.5f));

        game.StepSeconds(0.1f);
        Assert.Equal(50, Flying(burst.Node));
        // At 2.1 s nothing may be paid yet; by 3.6 s the whole amount must have arrived in one
        // call.
        game.StepSeconds(2f);
        Assert.Equal(0, credits);

        game.StepSeconds(1.5f);
        Assert.Equal(1, credits);
        Assert.Equal(new AlphabeticNotation(80), resources.Gems);
        Assert.Equal(0, Flying(burst.Node));
        Assert.Equal(0, burst.PendingDrops);
    }

    [Fact]
    public void An_arc_of_a_hundred_coins_flies_thirty_icons_and_pays_once_on_its_timer()
    {
        using var game = new HudGame();
        var arc = game.Find<SimpleResourcesAnimator>();
        var credits = 0;
        game.In(() => arc.DropResource(GameCurrency.Coins, () => credits++, Middle, 100, isYOffset: false));

        game.StepSeconds(0.1f);
        // All thirty are active at 0.1 s, when a stagger of 0.02 s has reached only about the
        // fifth, so an icon is active before its turn to move.
        Assert.Equal(30, Flying(arc.Node));

        // 30 × 0.02 s of stagger, then the spawn and end moves of 0.45 s and 0.55 s.
        game.StepSeconds(1.45f);
        // The times add up to 0.6 + 0.45 + 0.55 = 1.6 s. The checks stand at 1.55 s and 1.65 s, so
        // changing any of the three times means moving these steps.
        Assert.Equal(0, credits);
        game.StepSeconds(0.1f);
        Assert.Equal(1, credits);
        game.StepSeconds(2f);
        Assert.Equal(1, credits);
        Assert.Equal(0, Flying(arc.Node));
    }

    [Fact]
    public void Amounts_still_in_flight_when_the_game_quits_are_credited_before_the_last_save()
    {
        using var game = new HudGame();
        var burst = game.Find<ResourceAnimator>();
        var arc = game.Find<SimpleResourcesAnimator>();
        var resources = game.Resources;
        game.In(() =>
        {
            burst.DropGems(Middle, () => resources.Gems += 3, 3, 0.5f);
            arc.DropResource(GameCurrency.Coins, () => resources.Coins += 100, Middle, 100, isYOffset: true);
            arc.DropTicket(() => resources.Tickets += 2, Middle, 2, isYOffset: false);
        });
        game.StepSeconds(0.2f);
        // Still zero here, so what the next run holds can only have been credited during the quit.
        Assert.True(resources.Gems.isZero && resources.Coins.isZero && resources.Tickets.isZero);

        game.Driver.QuitAndStartAgain();
        game.Driver.PlayUntil(() => game.Driver.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        // Resolved again, because the earlier reference belongs to the run that has quit.
        var again = game.Resources;
        Assert.Equal(new AlphabeticNotation(3), again.Gems);
        Assert.Equal(new AlphabeticNotation(100), again.Coins);
        Assert.Equal(new AlphabeticNotation(2), again.Tickets);
    }

    [Fact]
    public void Over_an_open_panel_blobs_coins_fly_under_it_and_what_a_panel_pays_flies_above_it()
    {
        using var game = new HudGame();
        var burst = game.Find<ResourceAnimator>();
        var arc = game.Find<SimpleResourcesAnimator>();
        var shop = game.Find<StackedPanel>(panel => panel.Node.Name == "ShopPanel");
        game.In(() => shop.Node.SetActive(true));
        game.StepSeconds(0.5f);
        game.In(() =>
        {
            burst.DropCoins(Middle, null, 5, 0f);
            arc.DropResource(GameCurrency.Coins, null, Middle, 5, isYOffset: false);
        });
        game.StepSeconds(0.2f);

        // Later commands are drawn on top, so a higher index means nearer the viewer. ToList runs
        // the query while the runtime is still entered.
        var drawn = game.In(() => Coinmill.Engine.UI.UiSystem.For(game.Driver.Runtime).DrawList.Commands
            .OfType<Coinmill.Engine.UI.SpriteQuad>().Select(quad => quad.Source).ToList());
        var dimmer = drawn.FindIndex(node => node?.Name == "Dimmer" && node.Parent?.Name == "ShopPanel");
        Assert.True(dimmer >= 0, "the shop is not open");
        // The last burst icon lies before the dimmer and the first arc icon after it, which
        // settles the order for all of them. The test for >= 0 matters: with no burst icon the
        // index is -1, which would pass as being under the dimmer.
        Assert.True(drawn.FindLastIndex(node => node?.Parent == burst.Node) is >= 0 and var lastBurst && lastBurst < dimmer);
        Assert.True(drawn.FindIndex(node => node?.Parent == arc.Node) > dimmer);
    }

    /// <summary>Icons out of the pool: the animator's active children (its templates are switched off).</summary>
    private static int Flying(Coinmill.Engine.Node animator) => animator.Children.Count(child => child.ActiveSelf);
}
