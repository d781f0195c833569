using Coinmill.Engine;

namespace Coinmill.Services.Ads;

public sealed partial class HouseAdSdk
{
    private float _heldTimeScale = 1f;
    private bool _heldAudioPause;

    /// <summary>
    /// Puts the loaded ad of a unit on screen and stops game time and sound until it closes. Without a loaded
    /// ad, while another fills the screen, or when told to fail, the display fails instead.
    /// </summary>
    public void Show(AdFormat format, string adUnitId, string placement)
    {
        var events = Events(format);
        var key = (format, adUnitId);
        if (!_ready.Remove(key, out var loaded))
        {
            var nothing = new AdInfo(adUnitId, format, HouseNetwork, "", placement, "", 0, new AdWaterfallInfo(WaterfallName, 0, []));
            FailDisplay(events, adUnitId, nothing, "No house ad is loaded for this unit.");
            return;
        }

        var info = loaded with { Placement = placement };
        if (Showing is not null || Behaviour(format).FailDisplay)
        {
            FailDisplay(events, adUnitId, info, Showing is not null ? "Another ad is on screen." : "The house ad could not be displayed.");
            return;
        }

        Showing = new HouseAdShow(this, format, adUnitId, info, Now);
        HoldTheGame();
        After(0f, () =>
        {
            events.RaiseDisplayed(adUnitId, info);
            events.RaiseRevenuePaid(adUnitId, info);
        });
    }

    /// <summary>
    /// Takes the ad off the screen and gives game time and sound back. An interstitial or app-open ad refuses
    /// before it may be closed; a rewarded ad closed before its countdown ends grants nothing.
    /// </summary>
    public bool Close()
    {
        if (Showing is not { CanClose: true } show)
        {
            return false;
        }

        // A close in the very frame the countdown ran out still earns the reward.
        GrantRewardWhenEarned(show);
        Showing = null;
        ReleaseTheGame();
        var events = Events(show.Format);
        After(0f, () => events.RaiseHidden(show.Unit, show.Info));
        return true;
    }

    /// <summary>The player pressed the ad on screen.</summary>
    public void Click()
    {
        if (Showing is { } show)
        {
            var events = Events(show.Format);
            After(0f, () => events.RaiseClicked(show.Unit, show.Info));
        }
    }

    private void GrantRewardWhenEarned(HouseAdShow show)
    {
        if (show.Format != AdFormat.Rewarded || show.RewardGranted || show.Elapsed < RewardSeconds)
        {
            return;
        }

        show.RewardGranted = true;
        var events = Events(AdFormat.Rewarded);
        After(0f, () => events.RaiseRewardReceived(show.Unit, new AdReward("reward", 1), show.Info));
    }

    private void FailDisplay(AdEvents events, string adUnitId, AdInfo info, string message) =>
        After(0f, () => events.RaiseDisplayFailed(adUnitId, new AdError(AdErrorCode.DisplayFailed, message), info));

    private void HoldTheGame()
    {
        _heldTimeScale = Time.TimeScale;
        _heldAudioPause = AudioListener.Pause;
        Time.TimeScale = 0f;
        AudioListener.Pause = true;
    }

    private void ReleaseTheGame()
    {
        Time.TimeScale = _heldTimeScale;
        AudioListener.Pause = _heldAudioPause;
    }
}
