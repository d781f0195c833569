/*
 * Buys the starter pack, breaks the run off at many points, starts again and checks that its gems,
 * tickets and gate time were granted once. One test copies the data folder after each frame and
 * starts a game from each copy; the other quits the running game after a growing number of frames.
 * Both use BuyStarterPack, which returns right after the press on Buy with the payment still to
 * come, and AssertGrantedOnce, which lets the new run settle before it counts.
 */
using Coinmill.Content.Screens.Shop;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Helpers;
using Corvix.IAP;
using LargeNumbers;

namespace Coinmill.Game.Tests.Flows;

/// <summary>A paid pack ends up granted exactly once, however the run ends while it is being bought and paid.</summary>
public sealed class StoreCrashTests
{
    /// <summary>
    /// The longest a restarted game may take to finish what the broken-off purchase still owes.
    /// </summary>
    private const float SettleSeconds = 12f;

    [Fact]
    public void A_pack_is_granted_exactly_once_when_the_process_dies_at_any_frame_of_its_purchase()
    {
        var data = new MemoryDataFolder();
        var snapshots = new List<MemoryDataFolder>();
        using (var game = ShopScreenDriver.StartInLevel(data))
        {
            var shop = BuyStarterPack(game);

            // The disk as a killed process leaves it: whatever was written by the end of each frame.
            snapshots.Add(Copy(data));
            // Both conditions are needed to cover the whole purchase: the open transaction and the
            // picture that shows the goods.
            while (shop.Store.PendingTransactions.Count > 0 || shop.Picture.IsShowing)
            {
                game.Step();
                snapshots.Add(Copy(data));
            }
        }

        // Guards the test itself: too few snapshots would mean that hardly any moment of the
        // purchase was caught, too many that it dragged on.
        Assert.InRange(snapshots.Count, 30, 600);
        foreach (var snapshot in snapshots)
        {
            // A whole game is started for each snapshot, so longer frames keep down the number of
            // steps each one takes to settle.
            using var again = ShopScreenDriver.StartInLevel(snapshot, frameTime: 0.05f);
            AssertGrantedOnce(again);
        }
    }

    [Fact]
    public void A_pack_is_granted_exactly_once_when_the_window_is_closed_during_its_purchase()
    {
        // Tries 0, 9, 18 and so on up to 198 frames after the press. The first round in which the
        // purchase was complete before the quit is still checked and then ends the test; if none
        // gets that far, the test fails.
        for (var frames = 0; frames < 200; frames += 9)
        {
            using var game = ShopScreenDriver.StartInLevel();
            var shop = BuyStarterPack(game);
            game.Step(frames);
            var done = shop.Store.PendingTransactions.Count == 0 && !shop.Picture.IsShowing;
            game.QuitAndStartAgain();
            AssertGrantedOnce(game);
            if (done)
            {
                return;
            }
        }

        Assert.Fail("The purchase never finished.");
    }

    private static ShopScreenDriver BuyStarterPack(GameDriver game)
    {
        var shop = new ShopScreenDriver(game);
        shop.OfferTheShop();
        shop.OpenShop();
        game.Press(shop.BuyButton(ShopCatalogue.StarterPack));
        game.Step(2);
        game.Press(shop.Sheet.buyButton);
        return shop;
    }

    private static void AssertGrantedOnce(GameDriver game)
    {
        var shop = new ShopScreenDriver(game);
        game.PlayUntil(() => IAPController.IsGameReady && shop.Store.PendingTransactions.Count == 0 && !IAPController.Instance!.Ledger.Owed.Any() && !shop.Picture.IsShowing, SettleSeconds);
        game.StepSeconds(1f);
        Assert.Equal(new AlphabeticNotation(100), shop.Resources.Gems);
        Assert.Equal(new AlphabeticNotation(5), shop.Resources.Tickets);
        using var scope = game.Runtime.Enter();
        // The stored time less the seconds since its last stamp is what remains. One pack gives
        // about 1800 seconds, so a second grant would come to about 3600 and break the upper
        // bound, while the lower one allows for time already run off.
        var left = shop.Progress.DoubleGateTimeLeft - (game.Clock.UtcNow.InSeconds() - shop.Progress.DoubleGateLastTimerTime);
        Assert.InRange(left, 1000, 1900);
    }

    /// <summary>
    /// Each snapshot gets a folder of its own, so the running game's later writes do not reach it,
    /// and a game started from one leaves the others as they were.
    /// </summary>
    private static MemoryDataFolder Copy(MemoryDataFolder data)
    {
        var copy = new MemoryDataFolder();
        foreach (var name in data.Names)
        {
            copy.WriteAtomic(name, data.Read(name));
        }

        return copy;
    }
}
