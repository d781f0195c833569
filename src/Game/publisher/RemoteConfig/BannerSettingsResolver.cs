namespace PelmoraSpace;

/// <summary>Whether the banner is on: the ad internals' switch when the game internals defer to it, else their own.</summary>
public static class BannerSettingsResolver
{
    public static bool Resolve(PelmoraGameInternals gameInternals, PelmoraAdsInternals adsInternals) =>
        gameInternals.use_banner_version_settings && adsInternals.banner_enable is { } version
            ? version
            : gameInternals.banner_enabled;
}
