namespace Corvix.IAP;

public enum IAPGrantState
{
    /// <summary>Paid for and not yet (wholly) credited.</summary>
    Owed = 0,

    /// <summary>Being credited: the save on disk before the credit is known by its witness.</summary>
    Crediting = 1,

    Granted = 2,
}
