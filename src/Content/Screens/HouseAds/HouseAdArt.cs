using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>One house-ad creative: its id, the poster's picture and words, and the banner's icon and line.</summary>
public sealed record HouseAdArt(string CreativeId, string Picture, string Headline, string Line, Sprite BannerIcon, string BannerLine);
