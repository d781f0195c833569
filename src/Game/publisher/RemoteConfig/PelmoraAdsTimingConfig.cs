namespace PelmoraSpace;

/// <summary>Timing overrides in whole seconds; an absent value leaves the current one as it is.</summary>
public sealed class PelmoraAdsTimingConfig
{
    public int? after_first_start;

    public int? after_start;

    public int? after_rewarded;

    public int? between_interstitial;
}
