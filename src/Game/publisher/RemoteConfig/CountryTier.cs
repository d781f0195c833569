namespace PelmoraSpace;

/// <summary>Countries that share one set of ad timings.</summary>
public sealed class CountryTier
{
    public List<string>? Countries;

    public PelmoraAdsTimingConfig? Settings;
}
