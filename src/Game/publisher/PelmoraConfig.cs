using Coinmill.Engine;
using Coinmill.Services;
using Coinmill.Services.Ads;
using Coinmill.Services.Attribution;
using Coinmill.Services.Browser;
using Coinmill.Services.Host;
using PelmoraSpace;

/// <summary>
/// The publisher layer's per-game values and its load-time hook. <see cref="Connect"/> gives the layer its host and
/// its settings; <see cref="init"/> runs before the first scene.
/// </summary>
public static class PelmoraConfig
{
    public const string INT_PLACEMENT = "int_placement";

    public const string REW_PLACEMENT = "rew_placement";

    /// <summary>The publisher's id of this game, a GUID in its 36-character form; a setting.</summary>
    public static string gameId = "";

    /// <summary>
    /// Hands the layer its host, its outside services and the per-game settings: the game id, the app token, the
    /// ad SDK key and the publisher server. A service not given is its local form: house ads, an attribution that
    /// answers "Organic", and the system's browser. Called once a run, after the layer's Reset and before the run
    /// starts.
    /// </summary>
    public static void Connect(IPublisherHost host, AppSettings settings, IAdMediationSdk? ads = null, IAttributionSdk? attribution = null, IUrlOpener? browser = null)
    {
        PelmoraPlatformManager.Connect(host);
        PelmoraAds.Connect(ads ?? new HouseAdSdk());
        PelmoraAttribution.Connect(attribution ?? new LocalAttribution());
        GdprPopup.Connect(browser ?? new SystemBrowser());
        gameId = settings.GameId;
        PelmoraManager.appToken = settings.AppToken;
        PelmoraRemoteConfig.serverUrl = settings.ServerUrl;
        PelmoraAds.sdkKey = settings.AdSdkKey;
    }

    /// <summary>
    /// The load-time hook: starts the layer and asks for the banner, which the ads show once they can; the app-open
    /// ad's object follows once the first scene has loaded.
    /// </summary>
    public static void init()
    {
        Pelmora.Init();
        Pelmora.ShowBanner();
        Runtime.RequireCurrent().Options.Hooks.AfterFirstScene.Add(PelmoraAppOpenAds.Initialize);
    }

    public static void Reset() => gameId = "";
}
