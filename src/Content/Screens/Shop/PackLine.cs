using Corvix.Currency;
using Corvix.IAP;

namespace Coinmill.Content.Screens.Shop;

/// <summary>One line of a pack as authored: a currency amount or boost seconds at level 1, and its growth per level.</summary>
public sealed record PackLine(IAPResourceType Kind, int Start, float StepByLevel = 0f, GameCurrency Currency = GameCurrency.Coins, IAPActionType Action = IAPActionType.AddGateTime)
{
    public static PackLine Coins(int start, float step = 0f) => new(IAPResourceType.Currency, start, step, GameCurrency.Coins);

    public static PackLine Gems(int start, float step = 0f) => new(IAPResourceType.Currency, start, step, GameCurrency.Diamonds);

    public static PackLine Tickets(int start, float step = 0f) => new(IAPResourceType.Currency, start, step, GameCurrency.Tickets);

    public static PackLine GateSeconds(int start) => new(IAPResourceType.Action, start, 0f, Action: IAPActionType.AddGateTime);

    public static PackLine DoubleCoinSeconds(int start) => new(IAPResourceType.Action, start, 0f, Action: IAPActionType.AddDoubleMoneyTime);
}
