namespace Corvix.UI;

/// <summary>The pulsing counter of the coins.</summary>
public class CoinPulseUI : ResourcePulseUI
{
    protected override void SetStartResource() => PreviousResourceCount = ResourcesController.Coins;

    protected override void OnResourceChanged() => PulseIfGrown(ResourcesController.Coins);
}
