using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>
/// The house ads' canvas, topmost in the interface: the full-screen poster with its "Ad" label, countdown and
/// close button, and the banner in the reserve at the foot of the screen. Only the local ads draw here; with any
/// other ad SDK nothing is built.
/// </summary>
public static class HouseAdsScreen
{
    public static HouseAdPresenter? Build(Node parent, IAdMediationSdk sdk)
    {
        if (sdk is not HouseAdSdk ads)
        {
            return null;
        }

        ads.CreativeIds = HouseAdCreatives.Ids;
        var canvas = Ui.Canvas("HouseAds", HouseAdLook.SortOrder, parent);
        // The banner first, so that a full-screen ad covers it too.
        var banner = HouseAdBannerStrip.Build(canvas);
        var full = HouseAdFullScreen.Build(canvas);
        full.Root.SetActive(false);
        banner.Root.SetActive(false);

        return canvas.Add(new HouseAdPresenter
        {
            ads = ads,
            fullScreen = full.Root,
            posters = full.Posters,
            posterButton = full.PosterButton,
            closeButton = full.CloseButton,
            closeCountdown = full.Countdown,
            closeRing = full.Ring,
            closeSeconds = full.Seconds,
            rewardBar = full.RewardBar,
            rewardFill = full.RewardFill,
            rewardCaption = full.RewardCaption,
            captions = new HouseAdCaptions("Reward in {0} s: keep watching!", "Reward earned! Close to collect it."),
            banner = banner.Root,
            bannerBackground = banner.Background,
            bannerPosters = banner.Posters,
            bannerButton = banner.Button,
        });
    }
}
