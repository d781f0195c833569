using Coinmill.Engine;

namespace Coinmill.Services.Ads;

/// <summary>The one banner of the house ads: its unit, its poster, and whether it is on screen.</summary>
internal sealed class HouseBanner(string unit, BannerPosition position)
{
    public string Unit { get; } = unit;

    public BannerPosition Position { get; } = position;

    public Color Background { get; set; } = Color.White;

    public AdInfo? Info { get; set; }

    public bool Visible { get; set; }

    public bool Loading { get; set; }

    public bool AutoRefresh { get; set; } = true;

    /// <summary>Real seconds of the run when the next poster loads.</summary>
    public double RefreshAt { get; set; }
}
