namespace PelmoraSpace;

/// <summary>Ad timings in whole seconds (the "ad_config" section).</summary>
public sealed class PelmoraAdsConfig
{
    /// <summary>No interstitial earlier than this after the game started.</summary>
    public int after_start = 90;

    public int between_interstitial = 90;

    /// <summary>Per-show gaps that replace <see cref="between_interstitial"/>: the n-th entry for the n-th gap.</summary>
    public int[]? between_interstitial_array;

    public int after_rewarded = 90;

    /// <summary>Replaces <see cref="after_start"/> on the first run after installation.</summary>
    public int after_first_start = 90;

    /// <summary>Overrides of the timings by country or campaign.</summary>
    public List<AdsConfiguration>? additional_time_settings;

    public bool test_ads = false;
}
