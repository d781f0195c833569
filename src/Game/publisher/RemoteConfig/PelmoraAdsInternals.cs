using Newtonsoft.Json;

namespace PelmoraSpace;

/// <summary>Ad unit ids and the banner switch as text (the "ad_internals" section).</summary>
public sealed class PelmoraAdsInternals
{
    public string banner_id = "";

    public string interstitial_id = "";

    public string rewarded_id = "";

    public string? banner_enabled;

    /// <summary>The banner switch: true or false in any letter case; no value for anything else.</summary>
    [JsonIgnore]
    public bool? banner_enable
    {
        get
        {
            if (string.IsNullOrWhiteSpace(banner_enabled))
            {
                return null;
            }

            return banner_enabled.ToLowerInvariant() switch
            {
                "true" => true,
                "false" => false,
                _ => null,
            };
        }
    }
}
