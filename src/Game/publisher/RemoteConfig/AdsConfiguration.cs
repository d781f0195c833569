namespace PelmoraSpace;

/// <summary>One entry of the timing overrides: tiers of countries and campaign keywords, in document order.</summary>
public sealed class AdsConfiguration
{
    public OrderedDictionary<string, CountryTier>? Countries;

    public OrderedDictionary<string, PelmoraAdsTimingConfig>? Campaigns;
}
