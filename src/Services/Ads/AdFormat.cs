namespace Coinmill.Services.Ads;

/// <summary>The kinds of ad the mediation SDK serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
