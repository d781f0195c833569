namespace Coinmill.Services.InGameAds;

/// <summary>The in-game ad package's loader in the scene: starting it lets the placements fill themselves.</summary>
public interface IInGameAdsLoader
{
    void Init();
}
