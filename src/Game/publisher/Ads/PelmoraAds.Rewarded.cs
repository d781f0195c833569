using System.Collections;
using Coinmill.Engine;
using Coinmill.Services.Ads;

namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>A rewarded ad can show here now: no time rule, and the ad-free purchase does not stop it.</summary>
    public static bool RewardedAvailable(string placement) =>
        SdkUp && !rewardedFetching && !DontShowAdsByPlacement(placement) && Sdk.IsReady(AdFormat.Rewarded, _rewardedVideoAdUnits);

    /// <summary>
    /// Shows a rewarded ad; <paramref name="onResult"/> hears true once, when the ad closes after the reward was
    /// earned, and false when it closes early, fails to display, or cannot be shown at all (then at once).
    /// </summary>
    public static void ShowRewarded(string placement, Action<bool>? onResult)
    {
        if (!SdkUp || !RewardedAvailable(placement))
        {
            onResult?.Invoke(false);
            return;
        }

        rewarded_placement = placement;
        rewardedShowing = true;
        PelmoraManager.SendAdEvent("rew_start", placement, placement, false);
        ShowRewardedCallback = onResult;
        rewarded = false;
        rewardedFetched = false;
        Sdk.Show(AdFormat.Rewarded, _rewardedVideoAdUnits, placement);
        timeSinceLastRewarded = Now;
    }

    /// <summary>Starts a load unless there is no unit, or one is loaded, loading or on screen.</summary>
    public static void FetchRewarded()
    {
        if (string.IsNullOrEmpty(_rewardedVideoAdUnits) || rewardedFetched || rewardedFetching || rewardedShowing)
        {
            return;
        }

        rewardedFetchCount++;
        rewardedFetching = true;
        PelmoraManager.SendAdEvent("rew_fetch", "", "", true);
        Sdk.Load(AdFormat.Rewarded, _rewardedVideoAdUnits);
    }

    /// <summary>The rewarded twin of <see cref="FetchInterstitialRoutine"/>.</summary>
    public static IEnumerator FetchRewardedRoutine()
    {
        while (!rewardedFetched)
        {
            if (fetchRewardDelay < timeBetweenFetch)
            {
                fetchRewardDelay = FetchDelayStep * rewardedFetchCount;
            }

            yield return new WaitRealSeconds(fetchRewardDelay);
            FetchRewarded();
        }
    }

    private static void StartFetchRewarded() => adsInstance?.StartRoutine(FetchRewardedRoutine());

    private static void RegisterRewardedCallbacks()
    {
        var events = Sdk.Events(AdFormat.Rewarded);
        events.Loaded += OnRewardedLoaded;
        events.LoadFailed += OnRewardedLoadFailed;
        events.DisplayFailed += OnRewardedDisplayFailed;
        events.RewardReceived += OnRewardReceived;
        events.Hidden += OnRewardedHidden;
        events.RevenuePaid += OnRewardedRevenuePaid;
        events.Clicked += OnRewardedClicked;
    }

    private static void OnRewardedLoaded(string unit, AdInfo info)
    {
        rewardedFetching = false;
        rewardedFetched = true;
        rewardedFetchCount = 0;
        SendNetworkEvent("rew_loaded", "", PelmoraAdRecords.Loaded(info), info);
        SendWaterfallInfo("waterfall_info_rew_loaded", info);
    }

    private static void OnRewardedLoadFailed(string unit, AdError error)
    {
        rewardedFetching = false;
        rewardedFetched = false;
        PelmoraManager.SendAdEvent("rew_not_loaded", "", PelmoraAdRecords.Error(error), false);
        SendWaterfallErrorInfo("waterfall_info_rew_not_loaded", error);
        rewarded_placement = "";
    }

    private static void OnRewardedDisplayFailed(string unit, AdError error, AdInfo info)
    {
        RunRewardedCallback(false);
        rewardedFetched = false;
        rewardedShowing = false;
        StartFetchRewarded();
    }

    private static void OnRewardReceived(string unit, AdReward reward, AdInfo info)
    {
        rewarded = true;
        SendNetworkEvent("rew_shown", rewarded_placement, rewarded_placement, info);
    }

    private static void OnRewardedHidden(string unit, AdInfo info)
    {
        RunRewardedCallback(rewarded);
        SendNetworkEvent("rew_closed", "", PelmoraAdRecords.Shown(rewarded_placement, info), info);

        // A rewarded ad closed late enough ends the start rule: from now on the between rule counts.
        if (Now + PelmoraRemoteConfig.adsConfig.after_rewarded > TimeAfterStart())
        {
            _skipStartInterstitialAds = true;
            MarkInstallationUsed();
        }

        timeSinceLastRewarded = Now;
        rewardedShowing = false;
        StartFetchRewarded();
    }

    private static void OnRewardedRevenuePaid(string unit, AdInfo info)
    {
        SendNetworkEvent("rew_paid", rewarded_placement, PelmoraAdRecords.Shown(rewarded_placement, info), info);
        AttributionAdRevenue(info);
    }

    private static void OnRewardedClicked(string unit, AdInfo info) =>
        SendNetworkEvent("rew_clicked", "", PelmoraAdRecords.Shown(rewarded_placement, info), info);

    private static void RunRewardedCallback(bool result)
    {
        var callback = ShowRewardedCallback;
        ShowRewardedCallback = null;
        callback?.Invoke(result);
    }
}
