using Coinmill.Engine;
using PelmoraSpace;

/// <summary>
/// The game's one door to advertising. Rewarded ads answer at once when none can be had; an interstitial passes
/// the game's own pacing on the game clock, then a short visible countdown, and shows only if the pacing still
/// holds when the countdown runs out. Lives for the whole run; the remote values are copied at first use.
/// </summary>
public static partial class AdsProvider
{
    /// <summary>The lowest finite float: before any ad the pacing gap has always passed.</summary>
    private const float NeverShown = float.MinValue;

    private static Action<int>? _onInterShowIn;
    private static Action? _onInterCancel;
    private static Action? _onNoAds;

    /// <summary>Game time of the last interstitial start or earned rewarded ad.</summary>
    private static float _lastAdsShowTime = NeverShown;

    /// <summary>Seconds from one interstitial to the next.</summary>
    private static float _delayBetweenInterstitial;

    /// <summary>Seconds from an earned rewarded ad to the next interstitial.</summary>
    private static float _delayAfterRewarded;

    /// <summary>Length of the visible countdown, in whole seconds.</summary>
    private static int _visibleShowDelay;

    /// <summary>A countdown is pending.</summary>
    private static bool _isShowing;

    private static bool _isInterPausedValue;
    private static bool _isLastRewardedShowed;
    private static CancellationTokenSource _cts = new();
    private static bool _initialized;

    /// <summary>Raised when an interstitial countdown starts; the argument is its length in seconds.</summary>
    public static event Action<int>? OnInterShowIn
    {
        add
        {
            EnsureInitialized();
            _onInterShowIn += value;
        }

        remove => _onInterShowIn -= value;
    }

    /// <summary>Raised by every <see cref="CancelInter"/>.</summary>
    public static event Action? OnInterCancel
    {
        add
        {
            EnsureInitialized();
            _onInterCancel += value;
        }

        remove => _onInterCancel -= value;
    }

    /// <summary>Raised once the ads have been switched off for good.</summary>
    public static event Action? OnNoAds
    {
        add
        {
            EnsureInitialized();
            _onNoAds += value;
        }

        remove => _onNoAds -= value;
    }

    /// <summary>
    /// Interstitials are refused while true. Offers, the shop, the no-ads panel and the tutorial write it
    /// directly while they are on screen; the last writer wins.
    /// </summary>
    public static bool _isInterPaused
    {
        get => _isInterPausedValue;
        set
        {
            EnsureInitialized();
            _isInterPausedValue = value;
        }
    }

    /// <summary>A countdown is pending; further interstitial requests are refused meanwhile.</summary>
    public static bool IsShowing => _isShowing;

    /// <summary>Stops the in-game ad surfaces after the no-ads purchase; set by whoever starts them.</summary>
    public static Action? StopInGameAds { get; set; }

    /// <summary>Back to the state of a fresh process, for a new run in the same process.</summary>
    public static void Reset()
    {
        _onInterShowIn = null;
        _onInterCancel = null;
        _onNoAds = null;
        _lastAdsShowTime = NeverShown;
        _delayBetweenInterstitial = 0f;
        _delayAfterRewarded = 0f;
        _visibleShowDelay = 0;
        _isShowing = false;
        _isInterPausedValue = false;
        _isLastRewardedShowed = false;
        _cts = new CancellationTokenSource();
        _initialized = false;
        StopInGameAds = null;
    }

    /// <summary>Copies the pacing values once; a configuration that arrives later leaves them for this run.</summary>
    private static void EnsureInitialized()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _delayBetweenInterstitial = PelmoraRemoteConfig.adsConfig.between_interstitial;
        _delayAfterRewarded = PelmoraRemoteConfig.adsConfig.after_rewarded;
        _visibleShowDelay = PelmoraManager.remoteConfig.InterstitialInfoShowTime;
    }

    private static float GameTime => Time.Now;
}
