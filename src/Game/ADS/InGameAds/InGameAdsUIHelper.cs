using Coinmill.Engine;
using Coinmill.Services.InGameAds;

/// <summary>The interface's group of in-game ad surfaces: shown, hidden and initialised together.</summary>
public sealed class InGameAdsUIHelper : Component
{
    public required IInGameAdPlacement[] _uIAdPlacements;
    public required Node _content;

    public void Show() => _content.SetActive(true);

    public void Hide() => _content.SetActive(false);

    public void Init()
    {
        foreach (var placement in _uIAdPlacements)
        {
            placement.Init();
        }
    }
}
