namespace Coinmill.Services.InGameAds;

/// <summary>The in-game ad package's loader in the scene: starting it lets the placements fill themselves.</summary>
public interface IInGameAdsLoader
{
    void Init();

    /// <summary>Stops the package for good: nothing loads into a placement afterwards.</summary>
    void Stop();
}
