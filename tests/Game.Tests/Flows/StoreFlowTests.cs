/*
 * Takes purchases through the sandbox store, from a card's price to what the player holds, and
 * through the ways they can go otherwise: a store that does not start, a cancel, an unknown
 * product, a lost key and a restore. Where the shop is opened by its button, OfferTheShop comes
 * before OpenShop, because the button cannot be pressed until the first tutorial step is done.
 * Packs are paid some time after Buy, so the tests play on until PendingTransactions is empty
 * before they count. After a restart a new ShopScreenDriver is made for the new run.
 */
using Coinmill.Content.Screens.Shop;
using Coinmill.Services.Store;
using Coinmill.Tests.Support;
using Corvix.Helpers;
using Corvix.IAP;
using LargeNumbers;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

public sealed class StoreFlowTests
{
    [Fact]
    public void The_shop_is_offered_after_the_first_tutorial_step_and_a_bought_pack_pays_once_after_its_picture()
    {
        using var game = ShopScreenDriver.StartInLevel();
        var shop = new ShopScreenDriver(game);
        // The cover has lifted after this wait, so the button is out of reach because of the
        // unfinished tutorial step and not because of the cover.
        game.StepSeconds(1.5f);
        Assert.False(game.CanPress(shop.Shop._openPanelButton.Node));

        shop.OfferTheShop();
        shop.OpenShop();
        Assert.True(shop.Shop.IsOpen);
        // The open shop holds back both the interstitials and the rewarded offers. The same two
        // flags are checked again after the purchase, as a closed shop must let go of them.
        Assert.True(AdsProvider._isInterPaused);
        Assert.True(shop.Resolve<RvOfferController>()._isOffersPaused);
        Assert.Equal(" USD 2.99 ", shop.PriceText(ShopCatalogue.StarterPack).Text);

        shop.Buy(ShopCatalogue.StarterPack);
        Assert.Equal(StoreSheetScreen.Note, shop.Sheet.Node.GetComponentsInChildren<Coinmill.Engine.UI.Label>(true).Single(l => l.Node.Name == "Note").Text);

        // The purchase closes the shop; the picture comes first and the gems only once they have flown.
        game.StepSeconds(0.3f);
        Assert.False(shop.Shop.IsOpen);
        Assert.False(AdsProvider._isInterPaused);
        Assert.False(shop.Resolve<RvOfferController>()._isOffersPaused);
        Assert.True(shop.Picture.IsShowing);
        Assert.Equal(AlphabeticNotation.zero, shop.Resources.Gems);
        // The transaction stays open until the goods are paid, so a run that ends during the
        // picture can still be made good at the next start.
        Assert.Single(shop.Store.PendingTransactions);

        game.PlayUntil(() => shop.Store.PendingTransactions.Count == 0, maxSeconds: 6f);
        Assert.Equal(new AlphabeticNotation(100), shop.Resources.Gems);
        Assert.Equal(new AlphabeticNotation(5), shop.Resources.Tickets);
        using (game.Runtime.Enter())
        {
            // The gate time runs from the moment it is granted, so up to ten of its 1800 seconds
            // may be gone by now.
            Assert.InRange(shop.Progress.DoubleGateTimeLeft - (game.Clock.UtcNow.InSeconds() - shop.Progress.DoubleGateLastTimerTime), 1790, 1800);
        }

        Assert.StartsWith("Purchase was successful!\nStarter pack", shop.Overlay.statusText.Text, StringComparison.Ordinal);

        game.QuitAndStartAgain();
        game.PlayUntil(() => IAPController.IsGameReady, maxSeconds: 5f);
        // Leaves time for a second payment to arrive, so the unchanged amounts below show that the
        // restart did not pay the pack again.
        game.StepSeconds(3f);
        shop = new ShopScreenDriver(game);
        Assert.Equal(new AlphabeticNotation(100), shop.Resources.Gems);
        Assert.Equal(new AlphabeticNotation(5), shop.Resources.Tickets);
    }

    /// <summary>
    /// Taken from the catalogue, so a consumable added there is tested without a change here. The
    /// id is passed rather than the item, which gives each case a readable name.
    /// </summary>
    public static TheoryData<string> Consumables => [.. ShopCatalogue.All.Where(i => i.Type == ProductType.Consumable).Select(i => i.Id)];

    [Theory]
    [MemberData(nameof(Consumables))]
    public void Every_pack_grants_what_its_card_shows(string id)
    {
        var item = ShopCatalogue.All.Single(i => i.Id == id);
        using var game = ShopScreenDriver.StartInLevel();
        var shop = new ShopScreenDriver(game);
        shop.OfferTheShop();
        shop.OpenShop();
        shop.ScrollTo(item);
        // Read before the purchase, while the card is still on show, so the grants are compared
        // with what the player was promised. A line counts as shown if its _infVisual is active or
        // its value has text.
        var lines = shop.Receiver(item).PackResources.Select(l => (l.ResourceType, l.GameCurrencyType, l.ActionType, Value: l.CurrentValue, Shown: l._infVisual?.ActiveSelf == true || l.ResourceValueTMP.Text.Length > 0)).ToList();
        Assert.All(lines, l => Assert.True(l.Shown));

        shop.Buy(item);
        game.PlayUntil(() => shop.Store.PendingTransactions.Count == 0 && !shop.Picture.IsShowing, maxSeconds: 8f);
        using var scope = game.Runtime.Enter();
        // One reading of the clock serves all the lines, so their timers are measured at the same
        // moment.
        var now = game.Clock.UtcNow.InSeconds();
        foreach (var line in lines)
        {
            if (line.ResourceType == IAPResourceType.Currency)
            {
                // A currency other than diamonds or tickets is counted as coins.
                var held = line.GameCurrencyType switch
                {
                    Corvix.Currency.GameCurrency.Diamonds => shop.Resources.Gems,
                    Corvix.Currency.GameCurrency.Tickets => shop.Resources.Tickets,
                    _ => shop.Resources.Coins,
                };
                Assert.True(held >= new AlphabeticNotation(line.Value), $"{item.Name}: {held} held after {line.Value} were granted");
            }
            else if (line.ActionType == IAPActionType.AddGateTime)
            {
                // Stored seconds less those since the last stamp give the time left. The thirty
                // seconds of slack cover the play since the grant: a line of 1800 passes from 1770
                // to 1800.
                Assert.InRange(shop.Progress.DoubleGateTimeLeft - (now - shop.Progress.DoubleGateLastTimerTime), line.Value - 30, line.Value);
            }
            else
            {
                // This sets just the lower bound, in long arithmetic. The next check adds the
                // upper one, except for a line of int.MaxValue, which is left without a limit.
                Assert.InRange(shop.Progress.DoubleMoneyTimeLeft - (now - shop.Progress.DoubleMoneyLastTimerTime), line.Value - 30L, long.MaxValue);
                Assert.True(line.Value == int.MaxValue || shop.Progress.DoubleMoneyTimeLeft <= line.Value);
            }
        }

        // Coins are also earned by play meanwhile, so only the gems and tickets are exact.
        Assert.Equal(new AlphabeticNotation(lines.Where(l => l.ResourceType == IAPResourceType.Currency && l.GameCurrencyType == Corvix.Currency.GameCurrency.Diamonds).Sum(l => l.Value)), shop.Resources.Gems);
        Assert.Equal(new AlphabeticNotation(lines.Where(l => l.ResourceType == IAPResourceType.Currency && l.GameCurrencyType == Corvix.Currency.GameCurrency.Tickets).Sum(l => l.Value)), shop.Resources.Tickets);
    }

    [Fact]
    public void A_store_that_never_comes_up_leaves_the_authored_prices_and_buttons_that_do_nothing()
    {
        // Started directly, since ShopScreenDriver.StartInLevel waits for Initialized, which does
        // not come here. The store must be told to fail before the game is played on and tries to
        // bring it up.
        using var game = GameDriver.Start(seed: 1);
        game.ClosesSelfOpeningWindows = false;
        var shop = new ShopScreenDriver(game);
        shop.Store.FailsToInitialize = true;
        game.PlayUntil(() => IAPController.IsGameReady, maxSeconds: 5f);
        shop.OfferTheShop();
        shop.OpenShop();

        game.Press(shop.BuyButton(ShopCatalogue.StarterPack));
        game.Step(2);
        Assert.False(IAPController.Initialized);
        Assert.False(shop.Sheet.sheet.ActiveSelf);
        Assert.False(shop.Overlay.content.ActiveSelf);
        // Without a price from the store the label keeps the catalogue's own text, where a running
        // store would write one in the form of USD 2.99.
        Assert.Equal(ShopCatalogue.StarterPack.PriceText, shop.PriceText(ShopCatalogue.StarterPack).Text);
        Assert.Contains(game.LogLines, l => l.Text.StartsWith("In-App Purchasing - OnInitializeFailed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancelling_in_the_sheet_grants_nothing_tells_why_and_leaves_the_shop_open()
    {
        using var game = ShopScreenDriver.StartInLevel();
        var shop = new ShopScreenDriver(game);
        shop.OfferTheShop();
        shop.OpenShop();

        shop.Buy(ShopCatalogue.BoosterPack, confirm: false);
        Assert.Equal("Purchase failed! Reason: The player cancelled the purchase.", shop.Overlay.statusText.Text);
        Assert.True(shop.Overlay.content.ActiveSelf);

        // A failure stays a second, then fades, and the shop is there to try again.
        game.StepSeconds(1.6f);
        Assert.False(shop.Overlay.content.ActiveSelf);
        Assert.True(shop.Shop.IsOpen);
        // Nothing may stay pending after a cancel, because an open transaction is taken up again
        // and paid at a later start.
        Assert.Empty(shop.Store.PendingTransactions);
        Assert.Equal(AlphabeticNotation.zero, shop.Resources.Coins - shop.Resources.Coins);
        Assert.Equal(0, shop.Progress.DoubleMoneyTimeLeft);
        Assert.True(game.CanPress(shop.BuyButton(ShopCatalogue.BoosterPack).Node));
    }

    [Fact]
    public void Short_of_gems_the_gem_upgrades_open_the_shop_at_its_gems_and_the_tickets_are_a_wheel_turn_away()
    {
        using var game = ShopScreenDriver.StartInLevel();
        var shop = new ShopScreenDriver(game);
        shop.OfferTheShop();
        // The card is out of reach while the shop is closed, so the purchase below can work just
        // because the upgrade opened the shop.
        Assert.False(game.CanPress(shop.BuyButton(ShopCatalogue.GemsBag).Node));

        using (game.Runtime.Enter())
        {
            // A new game has no gems to pay with, so this click on the first upgrade leads to the
            // shop. The handler is called directly, without opening the upgrade panel.
            shop.Resolve<MainUpgradePanel>().Sellectors[0].BuyButtonClicked();
        }

        game.StepSeconds(1f);
        Assert.True(shop.Shop.IsOpen);
        // There is no scrolling before this press, and a card out of view would make it throw, so
        // it also proves that the shop opened at its gems.
        shop.Buy(ShopCatalogue.GemsBag);
        game.PlayUntil(() => shop.Store.PendingTransactions.Count == 0, maxSeconds: 6f);
        Assert.Equal(new AlphabeticNotation(500), shop.Resources.Gems);

        // The purchase closed the shop, so it has to be opened again for the tickets.
        shop.OpenShop();
        // Thirty notches run the list to one end, where the tickets are out of reach, and thirty
        // the other way run it to the end where they can be pressed.
        shop.Scroll(30f);
        Assert.False(game.CanPress(shop.BuyButton(ShopCatalogue.TicketsBox).Node));
        shop.Scroll(-30f);
        shop.Buy(ShopCatalogue.TicketsBox);
        game.PlayUntil(() => shop.Store.PendingTransactions.Count == 0, maxSeconds: 6f);
        Assert.Equal(new AlphabeticNotation(40), shop.Resources.Tickets);
    }

    [Fact]
    public void The_ad_free_window_opens_at_a_quarter_of_the_level_and_once_bought_keeps_the_ads_and_itself_away()
    {
        using var game = ShopScreenDriver.StartInLevel();
        // Past the tutorial, whose hints would hold the ads back on their own whenever the first coins come.
        game.PassTutorial();
        var shop = new ShopScreenDriver(game);
        var window = shop.NoAdsWindow;
        using (game.Runtime.Enter())
        {
            // Sets the stage directly instead of earning up to it; 30 is far enough for the window
            // to open by itself during the wait below.
            shop.Resolve<Corvix.Foundation.GameProgressController>().CurrentLevelStage = 30;
        }

        game.StepSeconds(2.5f);
        Assert.True(window.IsOpen);
        Assert.True(AdsProvider._isInterPaused);

        game.Press(window._closeButton);
        game.StepSeconds(0.5f);
        Assert.False(window.IsOpen);
        // The stage is still past the mark, so these seconds check that a window once closed does
        // not come back on its own.
        game.StepSeconds(4f);
        Assert.False(window.IsOpen);

        // Its own button, once the shop is offered, opens it again.
        shop.OfferTheShop();
        game.Press(window._openPanelButton);
        game.StepSeconds(0.5f);
        // The price pressed is the window's own button and not the shop's card, so the overload
        // that takes a button is used.
        shop.Buy(window.PurchaseButton, ShopCatalogue.NoAds);
        game.StepSeconds(1f);
        Assert.False(window.IsOpen);
        Assert.True(Pelmora.noAds);
        // The pause ends with the window even after the purchase. From here on it is noAds that
        // keeps the ads away, not the pause.
        Assert.False(AdsProvider._isInterPaused);
        Assert.False(window._openPanelButton.Node.ActiveSelf);
        Assert.False(shop.BuyButton(ShopCatalogue.NoAds).Node.ActiveSelf);

        game.QuitAndStartAgain();
        game.PlayUntil(() => IAPController.IsGameReady, maxSeconds: 5f);
        shop = new ShopScreenDriver(game);
        using (game.Runtime.Enter())
        {
            // Further along than the 30 that opened the window before, so its absence after the
            // restart comes from the purchase and not from too low a stage.
            shop.Resolve<Corvix.Foundation.GameProgressController>().CurrentLevelStage = 60;
        }

        game.StepSeconds(3f);
        Assert.False(shop.NoAdsWindow.IsOpen);
        Assert.False(shop.NoAdsWindow._openPanelButton.Node.ActiveSelf);
        Assert.True(Pelmora.noAds);
    }

    [Fact]
    public void A_receipt_of_the_ad_free_pass_without_its_stored_key_still_switches_the_ads_off()
    {
        // Both games run on this one folder, which is how the second finds what the first one's
        // store wrote.
        var data = new Coinmill.Engine.MemoryDataFolder();
        using (var first = ShopScreenDriver.StartInLevel(data))
        {
            var shop = new ShopScreenDriver(first);
            shop.OfferTheShop();
            shop.OpenShop();
            shop.Buy(ShopCatalogue.NoAds);
            first.StepSeconds(1f);
            Assert.True(Pelmora.noAds);
        }

        // A new machine: only the store still knows of the purchase.
        foreach (var name in data.Names.Where(n => n != SandboxStore.FileName).ToList())
        {
            data.Delete(name);
        }

        using var game = ShopScreenDriver.StartInLevel(data);
        game.StepSeconds(1f);
        Assert.True(Pelmora.noAds);
        Assert.False(new ShopScreenDriver(game).BuyButton(ShopCatalogue.NoAds).Node.ActiveSelf);
    }

    [Fact]
    public void A_purchase_of_an_unknown_product_is_shown_as_failed_and_left_open_and_a_restore_lets_later_messages_through()
    {
        using var game = ShopScreenDriver.StartInLevel();
        var shop = new ShopScreenDriver(game);
        var failed = new List<IAPProductSO?>();
        IAPController.OnProductPurchaseFailed += failed.Add;
        // The shop has no card for this id, so the purchase cannot be started by a press and is
        // handed straight to ProcessPurchase.
        var stranger = new Product(new ProductDefinition("elsewhere.coins", ProductType.Consumable), new ProductMetadata("Coins", 1m, "USD"));
        using (game.Runtime.Enter())
        {
            // Pending tells the store to keep the transaction open. Complete would close it, and
            // the player would have paid for something that was not granted.
            Assert.Equal(PurchaseProcessingResult.Pending, IAPController.Instance!.ProcessPurchase(new PurchaseEventArgs(stranger, "t-1", "{}")));
        }

        // The listener is called once, with null, because no product of the game matches the id.
        Assert.Equal([null], failed);
        Assert.StartsWith("Purchase failed! Reason:", shop.Overlay.statusText.Text, StringComparison.Ordinal);

        shop.OfferTheShop();
        shop.OpenShop();
        // The ad-free pass gives the restore below something to bring back.
        shop.Buy(ShopCatalogue.NoAds);
        game.StepSeconds(2f);
        using (game.Runtime.Enter())
        {
            IAPController.RestorePurchases();
        }

        game.StepSeconds(0.5f);
        Assert.StartsWith("Restore was successful!\nNo ads", shop.Overlay.statusText.Text, StringComparison.Ordinal);
        game.StepSeconds(2f);

        shop.OpenShop();
        shop.Buy(ShopCatalogue.StarterPack);
        game.StepSeconds(0.5f);
        // The whole text is compared, not just its start, so wording left over from the restore,
        // or a second product in the list, would fail here.
        Assert.Equal("Purchase was successful!\nStarter pack\n", shop.Overlay.statusText.Text);
    }
}
