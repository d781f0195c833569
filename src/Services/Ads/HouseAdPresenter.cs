using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Services.Ads;

/// <summary>
/// Draws the house ads that <see cref="HouseAdSdk"/> puts on screen: the full-screen poster with its countdown and
/// close button, and the banner. The screen is built by the game's content; this only follows the SDK's state,
/// on real time, since game time stands still while a full-screen ad shows.
/// </summary>
public sealed class HouseAdPresenter : Component
{
    public required HouseAdSdk ads;

    public required Node fullScreen;

    public required HouseAdPoster[] posters;

    /// <summary>Pressing the poster is a click on the ad.</summary>
    public required Button posterButton;

    public required Button closeButton;

    /// <summary>The ring and number that count down to the close button of an interstitial or app-open ad.</summary>
    public required Node closeCountdown;

    public required Image closeRing;

    public required Label closeSeconds;

    /// <summary>The bar that fills while a rewarded ad is watched.</summary>
    public required Node rewardBar;

    public required Image rewardFill;

    public required Label rewardCaption;

    public required HouseAdCaptions captions;

    public required Node banner;

    public required Image bannerBackground;

    public required HouseAdPoster[] bannerPosters;

    public required Button bannerButton;

    protected override void Awake()
    {
        posterButton.OnClick += ads.Click;
        closeButton.OnClick += () => ads.Close();
        bannerButton.OnClick += ads.ClickBanner;
    }

    protected override void Update()
    {
        var show = ads.Showing;
        Switch(fullScreen, show is not null);
        if (show is not null)
        {
            ShowPoster(posters, show.Info.CreativeIdentifier);
            FollowCountdown(show);
        }

        Switch(banner, ads.BannerVisible);
        if (ads.BannerVisible)
        {
            bannerBackground.Color = ads.BannerBackground;
            ShowPoster(bannerPosters, ads.BannerCreative);
        }
    }

    private static void Switch(Node node, bool active)
    {
        if (node.ActiveSelf != active)
        {
            node.SetActive(active);
        }
    }

    /// <summary>The poster of that creative, or the first when the SDK names one this screen does not have.</summary>
    private static void ShowPoster(HouseAdPoster[] choices, string creativeId)
    {
        var chosen = Array.FindIndex(choices, p => p.CreativeId == creativeId);
        for (var i = 0; i < choices.Length; i++)
        {
            Switch(choices[i].Node, i == Math.Max(0, chosen));
        }
    }

    private void FollowCountdown(HouseAdShow show)
    {
        var rewardedAd = show.Format == AdFormat.Rewarded;
        Switch(rewardBar, rewardedAd);
        Switch(closeCountdown, !show.CanClose);
        Switch(closeButton.Node, show.CanClose);
        var secondsLeft = ((int)MathF.Ceiling(show.Remaining)).ToString(CultureInfo.InvariantCulture);
        if (rewardedAd)
        {
            rewardFill.FillAmount = Math.Clamp(show.Elapsed / show.CountdownSeconds, 0f, 1f);
            rewardCaption.Text = show.Remaining > 0f ? string.Format(CultureInfo.InvariantCulture, captions.RewardCountdown, secondsLeft) : captions.RewardEarned;
        }
        else if (!show.CanClose)
        {
            closeRing.FillAmount = show.Remaining / show.CountdownSeconds;
            closeSeconds.Text = secondsLeft;
        }
    }
}
