using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>
/// The publisher's configuration for this game and version: the cached or built-in copy first, then the current
/// one from the server in two stages. Never placed in a scene: all of it is static. <see cref="initialized"/> means
/// that the fetch is over, with or without new values.
/// </summary>
public sealed partial class PelmoraRemoteConfig : Component
{
    /// <summary>Real seconds each stage may take before it counts as failed.</summary>
    public const float StageTimeoutSeconds = 5f;

    public static PelmoraRemoteJSONConfig remoteJsonConfig = new();

    public static PelmoraGameSettings gameSettings = new();

    public static PelmoraGameInternals gameInternalSettings = new();

    public static PelmoraAdsConfig adsConfig = new();

    public static PelmoraAdsInternals adsInternalSettings = new();

    public static PelmoraAdsPlacments[]? adsPlacmentSettings;

    public static string version = "";

    public static bool debug;

    public static bool mediation_debugger;

    public static bool gdpr;

    public static string country = "";

    public static bool initialized;

    /// <summary>The publisher server's base address, a setting; empty means no request is ever made.</summary>
    public static string serverUrl = "";

    public static bool GetBannerSettings() => BannerSettingsResolver.Resolve(gameInternalSettings, adsInternalSettings);

    public static bool IsGdprEnabled() => gameInternalSettings.gdpr_enabled;

    public static bool IsGdprForEurope() => gdpr;

    public static bool IsNotUserConsentSet() => IsGdprEnabled() && IsGdprForEurope();

    public static void Reset()
    {
        remoteJsonConfig = new PelmoraRemoteJSONConfig();
        gameSettings = new PelmoraGameSettings();
        gameInternalSettings = new PelmoraGameInternals();
        adsConfig = new PelmoraAdsConfig();
        adsInternalSettings = new PelmoraAdsInternals();
        adsPlacmentSettings = null;
        version = "";
        debug = false;
        mediation_debugger = false;
        gdpr = false;
        country = "";
        initialized = false;
        serverUrl = "";
    }

    private static string ApplicationVersion => Runtime.RequireCurrent().Options.Version;
}
