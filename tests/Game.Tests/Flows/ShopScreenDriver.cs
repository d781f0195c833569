using Coinmill.Content;
using Coinmill.Content.Screens.Shop;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Store;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.IAP;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Flows;

/// <summary>What a player of the shop sees and presses: the shop, its cards, the sandbox sheet and the overlay.</summary>
internal sealed class ShopScreenDriver(GameDriver game)
{
    public GameDriver Game { get; } = game;

    public IAPShopPanel Shop => Resolve<IAPShopPanel>();

    public SandboxStore Store => (SandboxStore)IAPController.Store!;

    public SandboxStorePresenter Sheet => Find<SandboxStorePresenter>();

    public NoAdsPackProduct NoAdsWindow => Find<NoAdsPackProduct>();

    public VisualIAPRewardReceiver Picture => Find<VisualIAPRewardReceiver>();

    public IAPProcessUIHelper Overlay => IAPProcessUIHelper.Instance!;

    public GameResourcesController Resources => Resolve<GameResourcesController>();

    public ProgressData Progress => Resolve<ISaveLoadSystem>().Data.Progress;

    public static GameDriver StartInLevel(MemoryDataFolder? data = null, float frameTime = GameDriver.DefaultFrameTime)
    {
        var game = GameDriver.Start(seed: 1, data: data, frameTime: frameTime);
        game.ClosesSelfOpeningWindows = false;
        game.ClosesSelfOpeningWindows = false;
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow" && IAPController.IsGameReady && IAPController.Initialized, maxSeconds: 5f);
        return game;
    }

    /// <summary>The buy button of a product's card in the shop.</summary>
    public Button BuyButton(ShopItem item) => Find<IAPShopPanel>()._products.Single(p => p.IAPProductSO.androidId == item.Id).PurchaseButton;

    public Label PriceText(ShopItem item) => All<IAPInfoSetter>().First(s => s.iAPProductController.IAPProductSO.androidId == item.Id)._buyButtonText;

    /// <summary>Completes the first tutorial step, as the tutorial would, and waits for the shop's button.</summary>
    public void OfferTheShop()
    {
        using (Game.Runtime.Enter())
        {
            Progress.CompletedTutorials.Add(1);
        }

        Game.StepSeconds(1.1f);
    }

    public void OpenShop()
    {
        Game.Press(Shop._openPanelButton);
        Game.StepSeconds(0.5f);
    }

    /// <summary>Presses a card's price, then the sheet's Buy, and plays until the sheet has gone.</summary>
    public void Buy(ShopItem item, bool confirm = true) => Buy(BuyButton(item), item, confirm);

    public void Buy(Button price, ShopItem item, bool confirm = true)
    {
        Game.Press(price);
        Game.Step(2);
        Assert.True(Sheet.sheet.ActiveInHierarchy);
        Assert.Equal(item.Name, Sheet.productTitle.Text);
        Game.Press(confirm ? Sheet.buyButton : Sheet.cancelButton);
        Game.Step(2);
    }

    public IAPRewardReceiver Receiver(ShopItem item) => All<IAPRewardReceiver>().Single(r => r.iAPProductController.IAPProductSO.androidId == item.Id);

    /// <summary>Turns the wheel a little at a time until the card's price can be pressed.</summary>
    public void ScrollTo(ShopItem item)
    {
        Scroll(30f);
        for (var turn = 0; turn < 20 && !Game.CanPress(BuyButton(item).Node); turn++)
        {
            Scroll(-2f);
        }
    }

    /// <summary>Turns the mouse wheel over the shop's list.</summary>
    public void Scroll(float notches)
    {
        var ui = UiSystem.For(Game.Runtime);
        ui.Pointer.MoveTo(RectTransform.Of(Shop.scrollRect.Node).ScreenCenter);
        ui.Pointer.Scroll(notches);
        Game.StepSeconds(0.6f);
    }

    public T Resolve<T>()
        where T : class
    {
        using var scope = Game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<T>();
    }

    private T Find<T>()
        where T : Component => All<T>().Single();

    private List<T> All<T>()
        where T : Component
    {
        using var scope = Game.Runtime.Enter();
        return [.. Game.Runtime.Scenes.Persistent.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true))];
    }
}
