namespace Coinmill.Services.Ads;

/// <summary>Why a load or a display failed.</summary>
public enum AdErrorCode
{
    NoFill,
    NetworkError,
    NetworkTimeout,
    DisplayFailed,
}
