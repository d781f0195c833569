/*
 * Keeps at most one banner, in _banner, and takes it through loading, showing and refreshing.
 * CreateBanner starts the first load, whose callback in LoadBanner stores the ad info. Revenue is
 * reported once a poster is both loaded and visible, whichever happens last. StepBanner loads the
 * next poster when the refresh time has come. The show, hide, colour and auto-refresh calls do
 * nothing for a unit other than the current one, so CreateBanner has to come first.
 */
using Coinmill.Engine;

namespace Coinmill.Services.Ads;

public sealed partial class HouseAdSdk
{
    private HouseBanner? _banner;

    /// <summary>Real seconds between two posters of a banner that refreshes itself.</summary>
    public float BannerRefreshSeconds { get; set; } = 30f;

    /// <summary>Whether a loaded banner is on screen now.</summary>
    public bool BannerVisible => _banner is { Visible: true, Info: not null };

    /// <summary>The poster the banner shows; empty while it has none.</summary>
    public string BannerCreative => _banner?.Info?.CreativeIdentifier ?? "";

    public Color BannerBackground => _banner?.Background ?? Color.White;

    public bool BannerAutoRefresh => _banner?.AutoRefresh ?? false;

    /// <summary>Makes the banner of a unit and starts loading its first poster; it shows once asked to.</summary>
    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        // Repeating the call for the same unit keeps the banner, its poster and its first
        // position.
        if (_banner?.Unit == adUnitId)
        {
            return;
        }

        _banner = new HouseBanner(adUnitId, position);
        LoadBanner(_banner);
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (BannerOf(adUnitId) is { } banner)
        {
            banner.Background = color;
        }
    }

    public void ShowBanner(string adUnitId)
    {
        // Matches only a hidden banner, so showing one already visible does not report its
        // impression twice.
        if (BannerOf(adUnitId) is not { Visible: false } banner)
        {
            return;
        }

        banner.Visible = true;
        // With no poster yet, the callback in LoadBanner reports the impression when one arrives.
        if (banner.Info is not null)
        {
            Impression(banner);
        }
    }

    public void HideBanner(string adUnitId)
    {
        if (BannerOf(adUnitId) is { } banner)
        {
            banner.Visible = false;
        }
    }

    public void StartBannerAutoRefresh(string adUnitId)
    {
        if (BannerOf(adUnitId) is { AutoRefresh: false } banner)
        {
            banner.AutoRefresh = true;
            banner.RefreshAt = Now + BannerRefreshSeconds;
        }
    }

    public void StopBannerAutoRefresh(string adUnitId)
    {
        if (BannerOf(adUnitId) is { } banner)
        {
            banner.AutoRefresh = false;
        }
    }

    /// <summary>The player pressed the banner.</summary>
    public void ClickBanner()
    {
        if (_banner is { Visible: true, Info: { } info } banner)
        {
            After(0f, () => Events(AdFormat.Banner).RaiseClicked(banner.Unit, info));
        }
    }

    private void StepBanner(double now)
    {
        // Loading blocks a second request while one is pending. A hidden banner is not refreshed;
        // if its time passes meanwhile, it reloads on the first step after it is shown.
        if (_banner is { Visible: true, AutoRefresh: true, Loading: false } banner && now >= banner.RefreshAt)
        {
            LoadBanner(banner);
        }
    }

    private void LoadBanner(HouseBanner banner)
    {
        var behaviour = Behaviour(AdFormat.Banner);
        var seconds = behaviour.LoadSeconds;
        var failure = behaviour.FailLoadWith;
        banner.Loading = true;
        After(seconds, () =>
        {
            banner.Loading = false;
            // Set on failure too, so an auto-refreshing banner waits a full interval before
            // retrying: a load ending at 10.4 is next due at 40.4 by default.
            banner.RefreshAt = Now + BannerRefreshSeconds;
            // A banner replaced during its load gets no poster and raises no event.
            if (_banner != banner)
            {
                return;
            }

            if (failure is { } code)
            {
                Events(AdFormat.Banner).RaiseLoadFailed(banner.Unit, Failure(code, seconds));
                return;
            }

            banner.Info = NewAd(AdFormat.Banner, banner.Unit, seconds);
            if (banner.Visible)
            {
                Impression(banner);
            }
        });
    }

    /// <summary>One poster seen: the SDK reports the impression's revenue.</summary>
    private void Impression(HouseBanner banner)
    {
        // Taken now, because a refresh may replace banner.Info before the callback runs.
        var info = banner.Info!;
        After(0f, () => Events(AdFormat.Banner).RaiseRevenuePaid(banner.Unit, info));
    }

    private HouseBanner? BannerOf(string adUnitId) => _banner?.Unit == adUnitId ? _banner : null;
}
