/*
 * Builds the banner's node tree and hands back the pieces that HouseAdsScreen passes on to the
 * presenter. Build pins a strip to the foot of the canvas, makes the whole strip one button, and
 * lays a page per creative over the shared art. The pages take up the same place, so the presenter
 * needs their creative ids to tell them apart.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>The banner: a strip over the whole width of the reserve at the foot of the screen, marked "Ad".</summary>
internal sealed record HouseAdBannerStrip(Node Root, Image Background, HouseAdPoster[] Posters, Button Button)
{
    public static HouseAdBannerStrip Build(Node canvas)
    {
        var root = new Node("Banner", canvas);
        var rect = RectTransform.Of(root);
        rect.AnchorMin = new(0f, 0f);
        rect.AnchorMax = new(1f, 0f);
        rect.Pivot = new(0.5f, 0f);
        // The anchors already span the full width, so a width of 0 here means no difference from
        // the canvas, not an empty strip.
        rect.SizeDelta = new(0f, UpgradeBar.BannerReserve);
        rect.AnchoredPosition = new(0f, 0f);

        var background = root.Add(new Image { Color = Color.White });
        var button = root.Add(new Button { Transition = ButtonTransition.None });
        root.Icon(HouseAdLook.Banner, "Art").Stretch();

        var posters = HouseAdCreatives.All.Select(art => new HouseAdPoster(art.CreativeId, Poster(root, art))).ToArray();
        var tag = root.Panel("AdTag", HouseAdLook.Badge).Size(96f, 52f).TopLeft(14f, 16f);
        tag.Label(HouseAdLook.Tag with { Size = 32f }, "Ad");
        return new HouseAdBannerStrip(root, background, posters, button);
    }

    private static Node Poster(Node banner, HouseAdArt art)
    {
        var page = banner.Group(art.CreativeId);
        page.Icon(art.BannerIcon, "Icon").Size(112f).Left(128f);
        page.Label(HouseAdLook.BannerLine, art.BannerLine, "Line").Node.Size(560f, 120f).Left(262f);
        var play = page.Panel("Play", Sprites.ButtonGreen).Size(200f, 110f).Right(28f);
        // With its raycast off, the picture of a button lets a press through to the strip's own
        // button.
        play.GetComponent<Image>()!.RaycastTarget = false;
        play.Label(TextStyles.Button, "Play");
        return page;
    }
}
