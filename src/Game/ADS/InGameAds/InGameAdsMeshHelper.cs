using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Services.InGameAds;

/// <summary>
/// A scene's in-game ad surfaces on world objects: plain at the start, filled by the package while it runs, and
/// plain again once no-ads is bought.
/// </summary>
public sealed class InGameAdsMeshHelper : Component
{
    public required IMeshAdPlacement[] _meshAdPlacements;
    public required Material _standartMaterial;

    private bool _listening;

    public void NoAds()
    {
        StopListening();
        Hide();
    }

    public void Hide()
    {
        foreach (var placement in _meshAdPlacements)
        {
            placement.Renderer.Material = _standartMaterial;
        }
    }

    protected override void Start()
    {
        AdsProvider.OnNoAds += NoAds;
        _listening = true;
        Hide();
        foreach (var placement in _meshAdPlacements)
        {
            placement.Init();
        }
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (_listening)
        {
            AdsProvider.OnNoAds -= NoAds;
            _listening = false;
        }
    }
}
