namespace PelmoraSpace;

public sealed partial class PelmoraRemoteConfig
{
    /// <summary>
    /// Applies the first override that matches: entries in list order, and within an entry a country tier (exact
    /// code) before a campaign keyword (contained, any letter case). An empty keyword matches every campaign.
    /// </summary>
    public static void UpdateAdTimingSettings(PelmoraAdsConfig? config, string? searchInCampaign, string? adsGameCountry)
    {
        if (config?.additional_time_settings is not { } entries)
        {
            return;
        }

        foreach (var entry in entries)
        {
            if (entry is null)
            {
                continue;
            }

            foreach (var tier in entry.Countries?.Values ?? Enumerable.Empty<CountryTier>())
            {
                if (tier?.Countries is { } codes && codes.Contains(adsGameCountry ?? "", StringComparer.Ordinal))
                {
                    ApplyTiming(tier.Settings);
                    return;
                }
            }

            foreach (var (keyword, timing) in entry.Campaigns ?? new OrderedDictionary<string, PelmoraAdsTimingConfig>())
            {
                if ((searchInCampaign ?? "").Contains(keyword, StringComparison.OrdinalIgnoreCase))
                {
                    ApplyTiming(timing);
                    return;
                }
            }
        }
    }

    private static void ApplyTiming(PelmoraAdsTimingConfig? timing)
    {
        if (timing is null)
        {
            return;
        }

        adsConfig.after_first_start = timing.after_first_start ?? adsConfig.after_first_start;
        adsConfig.after_start = timing.after_start ?? adsConfig.after_start;
        adsConfig.after_rewarded = timing.after_rewarded ?? adsConfig.after_rewarded;
        adsConfig.between_interstitial = timing.between_interstitial ?? adsConfig.between_interstitial;
    }
}
