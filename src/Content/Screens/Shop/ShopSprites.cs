/*
 * Looks up store pictures by key: each property calls Sprites.Get with its own path under "Store/"
 * every time it is read, and nothing is kept here. The keys are plain strings, so the compiler
 * does not notice when one no longer matches its picture.
 */
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Shop;

/// <summary>The store's pictures: one for each product, the boosts' icons, the infinity sign and the overlay's logo.</summary>
public static class ShopSprites
{
    public static Sprite StarterPack => Sprites.Get("Store/pack-starter");

    public static Sprite BoosterPack => Sprites.Get("Store/pack-booster");

    public static Sprite MegaPack => Sprites.Get("Store/pack-mega");

    public static Sprite GemsHandful => Sprites.Get("Store/gems-handful");

    public static Sprite GemsBag => Sprites.Get("Store/gems-bag");

    public static Sprite GemsChest => Sprites.Get("Store/gems-chest");

    public static Sprite TicketsFew => Sprites.Get("Store/tickets-few");

    public static Sprite TicketsRoll => Sprites.Get("Store/tickets-roll");

    public static Sprite TicketsBox => Sprites.Get("Store/tickets-box");

    public static Sprite NoAdsPack => Sprites.Get("Store/no-ads-pack");

    public static Sprite Infinity => Sprites.Get("Store/infinity");

    /// <summary>
    /// StoreSheetScreen draws this at 96 units in the sheet's top left corner, beside the store's
    /// name.
    /// </summary>
    public static Sprite Logo => Sprites.Get("Store/store-logo");

    public static Sprite Gate => Sprites.Get("Store/gate");

    public static Sprite DoubleCoins => Sprites.Get("Store/double-coins");
}
