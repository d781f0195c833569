namespace Coinmill.Services.InGameAds;

/// <summary>A house-poster surface on the interface.</summary>
public sealed class HousePosterUiPlacement : HousePosterPlacement
{
}
