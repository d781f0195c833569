/*
 * Checks that gate time earned before the save is available is neither lost nor credited twice.
 * The offer and the resources controller share one LateSave, which reports itself uninitialized
 * until the test calls Load. Grants made before that pile up in HeldSeconds; within two steps of
 * loading they move into the progress data with a single save.
 */
using Coinmill.Content.Screens.Offers;
using Coinmill.Engine;
using Coinmill.Game.Tests.UI;
using Corvix.Currency;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Ads;

public sealed class GateTimeHoldTests
{
    [Fact]
    public void Gate_time_granted_before_the_save_is_read_is_held_and_credited_once_it_is()
    {
        AdsProvider.Reset();
        using var run = new UiRun();
        var save = new LateSave();
        run.Container.Bind<ISaveLoadSystem>().FromInstance(save);
        run.Container.Bind<GameResourcesController>().FromInstance(new GameResourcesController(save));
        run.Container.Bind<UIInformer>().FromInstance(new Node("Informer").Add(new UIInformer { _noAdsTextPrefab = null!, _noMoneyPrefab = null!, _noDiamondPrefab = null! }));
        var card = OfferCard.Build(run.Root, new OfferLook("GateOffer", "DOUBLE GATE", OfferSprites.Gate, "rv_test"));
        var offer = card.Root.Add(new GateRvOffer { _mainButton = card.Take, _content = card.Content, _closeButton = card.Close, _rewardText = card.Reward });
        // Bindings and the offer are in place before the run wakes, so the offer finds its
        // services when it starts.
        run.Wake();

        offer.AddGateTime(90f);
        offer.AddGateTime(30f);
        run.Step(5);
        // Five steps pass without a save to write to: 90 + 30 stay held, and nothing has been
        // saved.
        Assert.Equal(120f, offer.HeldSeconds);
        Assert.Equal(0, save.Saves);

        save.Load(new SaveData());
        run.Step(2);
        Assert.Equal(0f, offer.HeldSeconds);
        Assert.Equal(120L, GateTime.TimeLeft(save.Data.Progress, GateTime.NowSeconds));
        Assert.Equal(1, save.Saves);

        run.Step(5);
        // Further steps must not credit the held time again, which would show here as 240.
        Assert.Equal(120L, save.Data.Progress.DoubleGateTimeLeft);
    }

    /// <summary>A save service whose files are read only when the test says so.</summary>
    private sealed class LateSave : ISaveLoadSystem
    {
        private SaveData? _data;

        public int Saves { get; private set; }

        /// <summary>
        /// Throws rather than returning null, so code that reads the data before checking
        /// IsInitialized shows up at once.
        /// </summary>
        public SaveData Data => _data ?? throw new InvalidOperationException("The save has not been read yet.");

        public SettingsData SettingsData { get; } = new();

        public bool IsInitialized => _data is not null;

        public void Load(SaveData data) => _data = data;

        public void Initialize()
        {
        }

        /// <summary>
        /// Both kinds of save raise the same counter, so the test does not depend on which one the
        /// offer uses.
        /// </summary>
        public void SaveGame() => Saves++;

        public void ForceSave() => Saves++;

        public void SaveSettings()
        {
        }

        public int GetSessionNumber() => 1;
    }
}
