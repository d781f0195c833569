/*
 * Checks that a banner can be cancelled before it first appears, and that a showing one earns a
 * new impression at each refresh until refreshing is stopped.
 */
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class BannerTests
{
    [Fact]
    public void Taking_the_banner_back_before_the_ads_are_ready_cancels_it()
    {
        using var run = new PublisherRun();
        run.Do(Pelmora.HideBanner);
        // The other test sees a banner within the same 8 s, so its absence here comes from the
        // early HideBanner.
        run.StepSeconds(8);

        Assert.True(PelmoraAds.bannerInitialized);
        Assert.False(run.Ads.BannerVisible);
        Assert.Empty(run.Events("banner_init", "banner_hide"));
    }

    [Fact]
    public void A_showing_banner_refreshes_its_poster_with_a_new_impression_until_its_refresh_is_stopped()
    {
        using var run = new PublisherRun();
        run.StepUntil(() => run.Ads.BannerVisible, maxSeconds: 8);
        run.Step();
        Assert.Single(run.Events("banner_paid"));
        Assert.Equal(Coinmill.Engine.Color.White, run.Ads.BannerBackground);

        // Half a second past the 30 s refresh, so exactly one more impression has been counted.
        run.StepSeconds(30.5);
        Assert.Equal(2, run.Events("banner_shown").Count);
        Assert.Equal(2, run.Events("banner_paid").Count);

        run.Do(Pelmora.StopBannerAutoRefresh);
        // Would take in another refresh if stopping had no effect.
        run.StepSeconds(31);
        Assert.Equal(2, run.Events("banner_paid").Count);
        Assert.False(run.Ads.BannerAutoRefresh);
        run.Do(Pelmora.StartBannerAutoRefresh);
        Assert.True(run.Ads.BannerAutoRefresh);
    }
}
