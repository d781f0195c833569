namespace Corvix.IAP;

/// <summary>A pack that can be bought again and again; its <see cref="IAPRewardReceiver"/> grants what it holds.</summary>
public sealed class IAPPackProduct : IAPProductController
{
    public override void ActivatePurchase()
    {
    }
}
