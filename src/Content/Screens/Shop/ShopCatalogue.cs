using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Services.Store;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>
/// Everything the shop sells, in shop order: three packs (the last with unlimited double coins), three gem
/// offers, three ticket offers and the ad-free pass. The catalogue resource and the sandbox store's price list
/// both come from here.
/// </summary>
public static class ShopCatalogue
{
    /// <summary>Seconds that read as "unlimited" on a pack line.</summary>
    public const int Unlimited = 99_999_999;

    public static readonly ShopItem StarterPack = new("Starter pack", "coinmill.pack.starter", ProductType.Consumable, 2.99m, () => ShopSprites.StarterPack,
        [PackLine.Gems(100, 0.5f), PackLine.Tickets(5, 0.2f), PackLine.GateSeconds(1800)]);

    public static readonly ShopItem BoosterPack = new("Booster pack", "coinmill.pack.booster", ProductType.Consumable, 4.99m, () => ShopSprites.BoosterPack,
        [PackLine.Coins(2000, 4f), PackLine.DoubleCoinSeconds(3600), PackLine.GateSeconds(3600)]);

    public static readonly ShopItem MegaPack = new("Mega pack", "coinmill.pack.mega", ProductType.Consumable, 19.99m, () => ShopSprites.MegaPack,
        [PackLine.Gems(1000, 0.5f), PackLine.DoubleCoinSeconds(Unlimited), PackLine.GateSeconds(14400)]);

    public static readonly ShopItem GemsHandful = new("Handful of gems", "coinmill.gems.handful", ProductType.Consumable, 0.99m, () => ShopSprites.GemsHandful, [PackLine.Gems(80)]);

    public static readonly ShopItem GemsBag = new("Bag of gems", "coinmill.gems.bag", ProductType.Consumable, 4.99m, () => ShopSprites.GemsBag, [PackLine.Gems(500)]);

    public static readonly ShopItem GemsChest = new("Chest of gems", "coinmill.gems.chest", ProductType.Consumable, 9.99m, () => ShopSprites.GemsChest, [PackLine.Gems(1200)]);

    public static readonly ShopItem TicketsFew = new("Few tickets", "coinmill.tickets.few", ProductType.Consumable, 0.99m, () => ShopSprites.TicketsFew, [PackLine.Tickets(5)]);

    public static readonly ShopItem TicketsRoll = new("Roll of tickets", "coinmill.tickets.roll", ProductType.Consumable, 2.49m, () => ShopSprites.TicketsRoll, [PackLine.Tickets(15)]);

    public static readonly ShopItem TicketsBox = new("Box of tickets", "coinmill.tickets.box", ProductType.Consumable, 5.99m, () => ShopSprites.TicketsBox, [PackLine.Tickets(40)]);

    public static readonly ShopItem NoAds = new("No ads", "coinmill.noads", ProductType.NonConsumable, 3.99m, () => ShopSprites.NoAdsPack, []);

    public static readonly ShopItem[] Packs = [StarterPack, BoosterPack, MegaPack];

    public static readonly ShopItem[] Gems = [GemsHandful, GemsBag, GemsChest];

    public static readonly ShopItem[] Tickets = [TicketsFew, TicketsRoll, TicketsBox];

    public static readonly ShopItem[] All = [.. Packs, .. Gems, .. Tickets, NoAds];

    /// <summary>The stored keys under which the two ad-free widgets remember the purchase.</summary>
    public const string NoAdsCardKey = "store_noads_card";

    public const string NoAdsWindowKey = "store_noads_window";

    public static IAPProductDatabaseSO Database() => new() { products = [.. All.Select(i => i.Entry)] };

    public static IEnumerable<SandboxListing> Listings => All.Select(i => new SandboxListing(i.Id, i.Name, i.Price));

    /// <summary>Makes the catalogue and the purchase overlay loadable by name.</summary>
    public static void Register(ResourceCatalog resources)
    {
        resources.Register(IAPProductDatabaseSO.ResourceName, Database);
        resources.Register(IAPProcessUIHelper.ResourceName, PurchaseOverlayScreen.BuildTemplate);
    }

    /// <summary>The icon a pack line shows beside its amount.</summary>
    public static Engine.UI.Sprite LineIcon(PackLine line) => line.Kind == IAPResourceType.Action
        ? (line.Action == IAPActionType.AddGateTime ? ShopSprites.Gate : ShopSprites.DoubleCoins)
        : line.Currency switch
        {
            Corvix.Currency.GameCurrency.Diamonds => Icons.Gem,
            Corvix.Currency.GameCurrency.Tickets => Icons.Ticket,
            _ => Icons.Coin,
        };
}
