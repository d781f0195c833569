namespace Coinmill.Services.Ads;

/// <summary>How one network of a waterfall answered a load.</summary>
public enum AdLoadState
{
    NotAttempted,
    Loaded,
    FailedToLoad,
}
