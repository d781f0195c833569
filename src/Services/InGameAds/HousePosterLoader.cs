using Coinmill.Engine;

namespace Coinmill.Services.InGameAds;

/// <summary>The scene's handle on the house posters: starting it starts the package.</summary>
public sealed class HousePosterLoader : Component, IInGameAdsLoader
{
    public void Init() => HousePosterAds.Start();

    public void Stop() => HousePosterAds.Stop();
}
