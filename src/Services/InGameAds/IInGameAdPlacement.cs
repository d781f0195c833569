namespace Coinmill.Services.InGameAds;

/// <summary>An in-game ad surface. Once initialised it fills itself with ads for as long as the package runs.</summary>
public interface IInGameAdPlacement
{
    bool IsInitialized { get; }

    void Init();
}
