namespace Corvix.IAP;

/// <summary>One paid consumable purchase as the grant ledger keeps it.</summary>
public sealed class IAPGrantRecord
{
    public string Transaction { get; set; } = "";

    public string Product { get; set; } = "";

    public IAPGrantState State { get; set; }

    /// <summary>The pack's lines once the amounts are fixed; none before, and none once granted.</summary>
    public List<IAPGrantLine>? Lines { get; set; }
}
