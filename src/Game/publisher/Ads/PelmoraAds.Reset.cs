/*
 * Puts the static state of the ads back to its starting values, because statics outlive the
 * component and would carry load flags, pacing clocks and unit ids into a later start.
 */
namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    public static void Reset()
    {
        adsInstance = null;
        adsSdkInitialized = false;
        interstitialFetching = false;
        interstitialFetched = false;
        _skipStartInterstitialAds = false;
        fetchRewardDelay = 0;
        fetchInterstitialDelay = 0;
        gameStartTime = 0;
        timeSinceLastInterstitial = 0;
        timeSinceLastRewarded = 0;
        // Restores the field initializer's value; at zero, the fetch routines would never lengthen
        // their delay.
        timeBetweenFetch = 35f;
        betweenInterstitialArray = null;
        interstitalCounter = 0;
        interstitialFetchCount = 0;
        rewardedFetchCount = 0;
        // A callback still waiting for its ad to close is dropped without being run.
        CloseInterstitialCallback = null;
        ShowRewardedCallback = null;
        rewarded = false;
        rewardedFetching = false;
        rewardedFetched = false;
        rewardedShowing = false;
        interstitial_placement = "";
        rewarded_placement = "";
        _bannerAdUnits = "";
        _interstitialAdUnits = "";
        _rewardedVideoAdUnits = "";
        shouldShowBanner = false;
        bannerInitialized = false;
        bannerShowing = false;
        sdkKey = "";
        // From here the Sdk property throws until Connect supplies an SDK again.
        _sdk = null;
        _bannerCallbacksRegistered = false;
    }
}
