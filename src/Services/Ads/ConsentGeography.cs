namespace Coinmill.Services.Ads;

/// <summary>Where the SDK places the user for consent rules.</summary>
public enum ConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}
