using Coinmill.Engine;
using Coinmill.Services.InGameAds;
using PelmoraSpace;

/// <summary>
/// Starts the in-game ads once the publisher layer is up, unless the player owns no-ads, and hides the
/// interface's surfaces for good when no-ads is bought.
/// </summary>
public sealed class InGameAdsHelper : Component
{
    public required IInGameAdsLoader _inGameAdsLoader;
    public required InGameAdsUIHelper _inGameAdsUIHelper;

    private bool _listening;

    /// <summary>Called by the boot routine, which does not wait for it.</summary>
    public async Task Init()
    {
        _inGameAdsUIHelper.Hide();
        AdsProvider.OnNoAds += NoAds;
        _listening = true;

        // The package is stopped even when no-ads comes before it has started.
        AdsProvider.StopInGameAds = _inGameAdsLoader.Stop;
        await Wait.Until(() => PelmoraManager.initialized);
        if (PelmoraManager.noAds)
        {
            _inGameAdsUIHelper.Hide();
            return;
        }

        _inGameAdsLoader.Init();
        _inGameAdsUIHelper.Show();
        _inGameAdsUIHelper.Init();
    }

    public void NoAds()
    {
        StopListening();
        _inGameAdsUIHelper.Hide();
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
