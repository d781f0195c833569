namespace PelmoraSpace;

/// <summary>The publisher's switches (the "internals" section).</summary>
public sealed class PelmoraGameInternals
{
    public bool gdpr_enabled = false;

    public bool offline_time_enabled = false;

    public bool banner_enabled = true;

    public bool interstitial_enabled = true;

    public bool rewarded_enabled = true;

    public bool notification_enabled = true;

    public bool firebase_ads_events_enabled = true;

    /// <summary>Take the banner switch from the ad internals when they give one.</summary>
    public bool use_banner_version_settings = false;

    public bool s2s_adjust_iap_events = true;
}
