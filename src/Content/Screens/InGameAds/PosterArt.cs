using Coinmill.Content.Screens.HouseAds;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.InGameAds;

/// <summary>The house posters the in-game surfaces take turns with: the house ads' own pictures.</summary>
public static class PosterArt
{
    public static IReadOnlyList<Sprite> All => [.. HouseAdCreatives.All.Select(art => Sprites.Get(art.Picture))];

    public static Sprite AdTag => Sprites.Get("HouseAds/badge");
}
