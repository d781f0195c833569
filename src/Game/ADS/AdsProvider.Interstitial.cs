using System.Globalization;
using Coinmill.Engine;
using PelmoraSpace;

public static partial class AdsProvider
{
    /// <summary>
    /// Asks for an interstitial. A refusal answers false inside the call; an admitted request counts down first,
    /// and the task ends after the show attempt. <paramref name="callback"/> gets true when the ad started.
    /// </summary>
    public static async Task TryShowInterstitial(string placement, Action<bool> callback)
    {
        EnsureInitialized();
        if (!PelmoraManager.remoteConfig.IsInterstitialEnabled || _isInterPausedValue)
        {
            callback(false);
            return;
        }

        if (Pelmora.InterstitialAvailable(placement) && !_isShowing && IsTimeToInter())
        {
            _isShowing = true;
            _cts = new CancellationTokenSource();
            await DelayedShowInter(placement, callback, _cts.Token);
            return;
        }

        callback(false);
    }

    /// <summary>The countdown and show step: announces the countdown, waits it out on game time, then shows.</summary>
    public static async Task DelayedShowInter(string placement, Action<bool> callback, CancellationToken token)
    {
        EnsureInitialized();
        try
        {
            Log.Debug("DelayedShowInter");
            _onInterShowIn?.Invoke(_visibleShowDelay);

            // A cancellation is seen at the wait's next frame step.
            var ranOut = await Wait.Seconds(_visibleShowDelay, token);
            if (!ranOut || token.IsCancellationRequested)
            {
                Log.Debug("Interstitial display was cancelled");
                callback(false);
                return;
            }

            if (IsTimeToInter())
            {
                ShowInterstitial(placement, callback);
            }
            else
            {
                callback(false);
            }
        }
        finally
        {
            _isShowing = false;
        }
    }

    /// <summary>Asks the publisher layer to show now and records the show when it started.</summary>
    public static void ShowInterstitial(string placement, Action<bool> callback)
    {
        EnsureInitialized();
        Log.Debug("TryShowInterstitial");
        var started = Pelmora.ShowInterstitial(placement);
        if (started)
        {
            Log.Warning("____InterPlay_____");
            _lastAdsShowTime = GameTime;
            _isShowing = false;
            _isLastRewardedShowed = false;
        }

        callback(started);
    }

    /// <summary>Cancels a pending countdown (or none) and raises <see cref="OnInterCancel"/> either way.</summary>
    public static void CancelInter()
    {
        EnsureInitialized();
        _cts.Cancel();
        _onInterCancel?.Invoke();
    }

    /// <summary>The game's pacing test; admitted one countdown early so the countdown fills the rest.</summary>
    public static bool IsTimeToInter()
    {
        EnsureInitialized();
        return CurrentGap() < GameTime - _lastAdsShowTime;
    }

    /// <summary>Seconds of game time until <see cref="IsTimeToInter"/> turns true, never below 0.</summary>
    public static float GetCurrentInterDelayForShow()
    {
        EnsureInitialized();
        var remaining = CurrentGap() - (GameTime - _lastAdsShowTime);
        Log.Debug("GetCurrentInterDelayForShow " + remaining.ToString(CultureInfo.InvariantCulture));
        return Math.Clamp(remaining, 0f, float.MaxValue);
    }

    public static float GetInterDelay()
    {
        EnsureInitialized();
        return _delayBetweenInterstitial - _visibleShowDelay;
    }

    public static float GetInterAfterRewardDelay()
    {
        EnsureInitialized();
        return _delayAfterRewarded - _visibleShowDelay;
    }

    /// <summary>Sets the pause flag; the panels that pause interstitials write it directly.</summary>
    public static void PauseInter(bool isPaused) => _isInterPaused = isPaused;

    private static float CurrentGap() => _isLastRewardedShowed ? GetInterAfterRewardDelay() : GetInterDelay();
}
