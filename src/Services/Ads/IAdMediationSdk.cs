using Coinmill.Engine;

namespace Coinmill.Services.Ads;

/// <summary>
/// The ad-mediation SDK: it loads and shows the ads of its units and tells of each step through the events of
/// each format. Calls return at once; answers come later, as events on the game's thread.
/// </summary>
public interface IAdMediationSdk
{
    /// <summary>Raised once the SDK has started.</summary>
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>The user's consent region, known once the SDK has started.</summary>
    ConsentGeography ConsentGeography { get; }

    IReadOnlyList<MediatedNetwork> MediatedNetworks { get; }

    void SetSdkKey(string sdkKey);

    void Initialize();

    AdEvents Events(AdFormat format);

    /// <summary>Starts a load of an interstitial, rewarded or app-open unit.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    /// <summary>Shows the loaded ad of a unit; the placement is the game's name for where it shows.</summary>
    void Show(AdFormat format, string adUnitId, string placement);

    void CreateBanner(string adUnitId, BannerPosition position);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void StartBannerAutoRefresh(string adUnitId);

    void StopBannerAutoRefresh(string adUnitId);

    void ShowMediationDebugger();

    /// <summary>Shows the SDK's own consent flow to a user it already knows; <paramref name="completed"/> runs after.</summary>
    void ShowConsentFlow(Action? completed);

    void SetHasUserConsent(bool consented);
}
