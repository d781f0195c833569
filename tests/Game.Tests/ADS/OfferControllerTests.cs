/*
 * Checks how the controller shares a single place on screen between timed offers. Build wires two
 * TestOffers and a controller into a UI run; each offer asks to be shown after its own delay and
 * asks again when refused. While an offer is up, interstitials are paused through the static
 * AdsProvider, and they resume when it goes. TestOffer records the clock time of each showing,
 * which lets the tests check order and timing.
 */
using Coinmill.Content.Screens.Offers;
using Coinmill.Engine;
using Coinmill.Game.Tests.UI;
using Corvix.Currency;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Ads;

public sealed class OfferControllerTests
{
    [Fact]
    public void Of_two_offers_due_together_the_first_to_ask_shows_and_the_other_asks_again_a_delay_later()
    {
        using var run = Build(out var first, out var second, out _);
        // Both delays are 2 s; the extra 0.05 s makes sure that the frame with the first ask has
        // run.
        run.StepSeconds(2.05);
        Assert.True(first.IsShowing);
        Assert.False(second.IsShowing);
        Assert.True(AdsProvider._isInterPaused);

        // The first goes after its 15 s; the second, refused every 2 s meanwhile, shows at its next ask.
        run.StepSeconds(15);
        Assert.False(first.IsShowing);
        Assert.False(AdsProvider._isInterPaused);
        Assert.False(second.IsShowing);
        // The clock goes from about 17 to 18 s. The second offer asks at 2, 4, 6 and so on, so the
        // place freed at 17 is taken only at 18.
        run.StepSeconds(1);
        Assert.True(second.IsShowing);
        // Times are rounded because offers appear on a frame and not on the exact second; one
        // entry per offer also proves that neither was shown twice.
        Assert.Equal([2.0, 18.0], first.Shown.Concat(second.Shown).Select(t => Math.Round(t)));
    }

    [Fact]
    public void Pausing_hides_what_is_shown_and_refuses_asks_and_resuming_shows_nothing_by_itself()
    {
        using var run = Build(out var first, out var second, out var controller);
        run.StepSeconds(2.05);
        Assert.True(first.IsShowing);

        controller.PauseOffers(true);
        Assert.False(first.IsShowing);
        Assert.False(AdsProvider._isInterPaused);
        // Long enough for several asks at 2 s intervals, all of which must be refused while
        // paused.
        run.StepSeconds(10);
        Assert.False(first.IsShowing || second.IsShowing);
        Assert.False(first._content.ActiveSelf);

        controller.PauseOffers(false);
        run.Step();
        Assert.False(first.IsShowing || second.IsShowing);
        // One full delay after resuming, some offer has asked again. Either may win, so the test
        // does not fix which.
        run.StepSeconds(2.1);
        Assert.True(first.IsShowing || second.IsShowing);
    }

    [Fact]
    public void An_offer_missing_from_the_controller_list_is_never_shown_and_its_close_button_hides_it()
    {
        using var run = Build(out var first, out var second, out var controller, listed: 1);
        run.StepSeconds(2.05);
        Assert.True(first.IsShowing);
        run.Press(first._closeButton);
        // Gives the close press time to take effect before the offer and its content are checked.
        run.StepSeconds(0.6);
        Assert.False(first.IsShowing);
        Assert.False(first._content.ActiveSelf);
        // With the first offer closed nothing occupies the place, so it is the missing list entry
        // that keeps the second away.
        run.StepSeconds(30);
        Assert.Empty(second.Shown);
        Assert.Single(controller._offers);
    }

    private static UiRun Build(out TestOffer first, out TestOffer second, out RvOfferController controller, int listed = 2)
    {
        // Clears static ad state, including the interstitial pause that an offer left showing by
        // an earlier test would have set.
        AdsProvider.Reset();
        var run = new UiRun();
        run.Container.Bind<GameResourcesController>().FromInstance(new GameResourcesController(new NoSave()));
        run.Container.Bind<UIInformer>().FromInstance(new Node("Informer").Add(new UIInformer { _noAdsTextPrefab = null!, _noMoneyPrefab = null!, _noDiamondPrefab = null! }));
        first = Offer(run.Root, "First");
        second = Offer(run.Root, "Second");
        // Both offers always exist in the tree; listed only decides how many the controller knows
        // about.
        controller = run.Root.Add(new RvOfferController { _offers = [.. new[] { first, second }.Take(listed)] });
        run.Wake();
        return run;
    }

    private static TestOffer Offer(Node root, string name)
    {
        var card = OfferCard.Build(root, new OfferLook(name, name, OfferSprites.CoinHeap, "rv_test"));
        return card.Root.Add(new TestOffer { _mainButton = card.Take, _content = card.Content, _closeButton = card.Close });
    }

    /// <summary>An offer on short timings that notes when it was shown.</summary>
    private sealed class TestOffer : RvOffer
    {
        public List<double> Shown { get; } = [];

        public override void Init()
        {
            // A short delay keeps the tests quick, and the long cooldown keeps an offer that has
            // been shown from competing again while the other waits.
            SpawnDelay = 2;
            SpawnCooldown = 40;
        }

        public override void OnShown() => Shown.Add(Runtime.RequireCurrent().Clock.Time);
    }

    private sealed class NoSave : ISaveLoadSystem
    {
        /// <summary>
        /// These tests need no saved data, so any read of it throws instead of passing unnoticed.
        /// </summary>
        public SaveData Data => throw new InvalidOperationException("No save in this test.");

        public SettingsData SettingsData => throw new InvalidOperationException("No save in this test.");

        public bool IsInitialized => true;

        public void Initialize()
        {
        }

        public void SaveGame()
        {
        }

        public void ForceSave()
        {
        }

        public void SaveSettings()
        {
        }

        public int GetSessionNumber() => 1;
    }
}
