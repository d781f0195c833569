using PelmoraSpace;

public static partial class AdsProvider
{
    /// <summary>
    /// Shows a rewarded ad; <paramref name="callback"/> gets true once the reward was earned. With rewarded ads
    /// off or none ready it gets false before this returns. A pending interstitial countdown is cancelled.
    /// </summary>
    public static void ShowRewarded(string placement, Action<bool> callback)
    {
        EnsureInitialized();
        if (!PelmoraManager.remoteConfig.IsRewardedEnabled || !Pelmora.RewardedAvailable(placement))
        {
            callback(false);
            return;
        }

        CancelInter();
        Pelmora.ShowRewarded(placement, result =>
        {
            if (result)
            {
                _lastAdsShowTime = GameTime;
                _isLastRewardedShowed = true;
            }

            callback(result);
        });
    }

    /// <summary>Switches all ads off after the no-ads purchase; rewarded ads stay available.</summary>
    public static void NoAds()
    {
        EnsureInitialized();
        Pelmora.NoAds();
        StopInGameAds?.Invoke();
        _onNoAds?.Invoke();
    }
}
