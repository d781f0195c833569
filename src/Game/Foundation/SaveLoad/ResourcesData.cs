/*
 * Holds the balances that GameResourcesController loads and stores; a new record starts at zero.
 */
using LargeNumbers;

namespace Corvix.SaveLoad;

/// <summary>The three currency balances.</summary>
public sealed class ResourcesData
{
    public AlphabeticNotation Coins = new(0, 0);

    public AlphabeticNotation Gems = new(0, 0);

    public AlphabeticNotation Tickets = new(0, 0);
}
