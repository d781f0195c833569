using Coinmill.Content.Screens.HouseAds;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.InGameAds;

namespace Coinmill.Content.Screens.InGameAds;

/// <summary>
/// The interface's in-game ad surface: a small framed poster at the right edge of the heads-up display, below the gem button, marked
/// "Ad", which lets presses through to the track. It stays hidden until the in-game ads start.
/// </summary>
public static class InGameAdsScreen
{
    /// <summary>Narrow enough to stay right of every level's right-hand bends.</summary>
    public const float Width = 150f;
    public const float Height = 141f;

    /// <summary>Below the gem panel's button, well above the next-level button.</summary>
    public const float Top = 800f;

    public static InGameAdsHelper Build(Node hudRoot)
    {
        var content = hudRoot.Group("InGameAds").Size(Width + 16f, Height + 16f).TopRight(Hud.HudScreen.Margin, Top);
        var frame = content.Panel("Frame", Sprites.Card).Size(Width + 16f, Height + 16f).Center();
        frame.GetComponent<Image>()!.RaycastTarget = false;

        var surface = frame.Group("Surface").Stretch(10f);
        surface.Add(new RectClip());
        var posters = PosterArt.All.Select((picture, i) => surface.Icon(picture, "Poster" + i).Stretch()).ToArray();
        var placement = surface.Add(new HousePosterUiPlacement { _posters = posters, firstPoster = 1 });

        var tag = frame.Panel("AdTag", PosterArt.AdTag).Size(76f, 40f).TopLeft(6f, 6f);
        tag.GetComponent<Image>()!.RaycastTarget = false;
        tag.Label(HouseAdLook.Tag with { Size = 30f }, "Ad");

        var loader = content.Add(new HousePosterLoader());
        var ui = content.Add(new InGameAdsUIHelper { _uIAdPlacements = [placement], _content = content });
        return content.Add(new InGameAdsHelper { _inGameAdsLoader = loader, _inGameAdsUIHelper = ui });
    }
}
