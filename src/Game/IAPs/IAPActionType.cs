namespace Corvix.IAP;

/// <summary>The timed boosts a pack can hold; both are seconds.</summary>
public enum IAPActionType
{
    AddGateTime = 0,
    AddDoubleMoneyTime = 1,
}
