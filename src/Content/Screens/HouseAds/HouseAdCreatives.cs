/*
 * Holds the one list of creatives from which the banner and the full-screen ad build their pages,
 * and whose ids HouseAdsScreen gives to the ad SDK.
 */
namespace Coinmill.Content.Screens.HouseAds;

/// <summary>The house ads take turns with these, one per load: the game's own traps, blobs and gate.</summary>
public static class HouseAdCreatives
{
    public static readonly HouseAdArt[] All =
    [
        new("house-saw", "HouseAds/poster-saw", "Saw Season!", "Sliding saws slice through the blob parade.", Sprites.Saw, "Sliding saws, flying coins!"),
        new("house-hammer", "HouseAds/poster-hammer", "Hammer Time!", "One big swing, a shower of coins.", Sprites.Coin, "One swing, a shower of coins!"),
        new("house-parade", "HouseAds/poster-parade", "Blob Parade", "Seven jelly tiers. Can you squash them all?", Sprites.Blob, "Seven jelly tiers to squash!"),
        new("house-gate", "HouseAds/poster-gate", "Double Up!", "March the blobs through the gate for \u00d72 coins.", Sprites.Gem, "Through the gate for \u00d72 coins!"),
    ];

    /// <summary>
    /// Derived from All on each read, so a new entry there reaches the SDK and both sets of pages
    /// together.
    /// </summary>
    public static IReadOnlyList<string> Ids => [.. All.Select(a => a.CreativeId)];
}
