namespace PelmoraSpace;

/// <summary>
/// The configuration document: the second stage's answer and the cache file. A section missing from it is none
/// here, and applying the document leaves that section as it was.
/// </summary>
public sealed class PelmoraRemoteJSONConfig
{
    public RemoteGameConfig? game_config;

    public PelmoraGameSettings? game_settings;

    public PelmoraGameInternals? internals;

    public PelmoraAdsConfig? ad_config;

    public PelmoraAdsInternals? ad_internals;

    public PelmoraAdsPlacments[]? ads_placements;

    public LocalizationData[]? localization;

    public string? version;

    /// <summary>Read only from the cache file.</summary>
    public bool debug;

    public bool mediation_debugger;

    /// <summary>"true" or "false", in any letter case.</summary>
    public string? gdpr;
}
