/*
 * Selects the balance that GameResourcesController.AddResorce adds to; unknown values change
 * nothing.
 */
namespace Corvix.Currency;

public enum GameCurrency
{
    Coins = 0,

    /// <summary>The gems.</summary>
    Diamonds = 1,

    Tickets = 2,
}
