/*
 * Checks what the player sees of the house ads by building the real screen inside a publisher run
 * and pressing its buttons. RunWithScreen connects the presenter to the ad SDK; after that the
 * tests show ads through Pelmora, step time, and compare the active nodes and captions with the
 * recorded events. Banner, rewarded ad and interstitial each have one test.
 */
using Coinmill.Content.Screens.HouseAds;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class HouseAdScreenTests
{
    /// <summary>A run whose boot scene holds the house ads' screen, as the game's persistent interface does.</summary>
    private static PublisherRun RunWithScreen(out HouseAdPresenter screen)
    {
        // A lambda cannot capture an out parameter, so the boot callback fills this local, which
        // is copied to the parameter once the constructor has run the callback.
        HouseAdPresenter? built = null;
        var run = new PublisherRun(boot: _ => built = HouseAdsScreen.Build(Ui.Canvas("Interface", 0), PelmoraAds.Sdk));
        UiSystem.For(run.Runtime);
        screen = built!;
        return run;
    }

    [Fact]
    public void The_banner_comes_up_in_the_reserve_at_the_foot_of_the_screen_five_seconds_after_the_ads_are_ready()
    {
        using var run = RunWithScreen(out var screen);
        run.StepUntil(() => PelmoraAds.bannerInitialized);
        var ready = run.RealNow;
        run.StepSeconds(4.9);
        Assert.False(screen.banner.ActiveInHierarchy);
        Assert.Empty(run.Events("banner_init"));

        run.StepUntil(() => screen.banner.ActiveInHierarchy, maxSeconds: 1);
        // Allows the five-second wait plus half a second for loading and frame steps.
        Assert.InRange(run.RealNow - ready, 5, 5 + 0.4 + 0.1);
        // The rectangle is computed by the layout, so it has to run before the rectangle is read.
        run.Do(() => UiSystem.For(run.Runtime).LayOut());
        var rect = RectTransform.Of(screen.banner).ScreenRect;
        // The reserve spans the full 1080 width and starts at y = 0, which is the foot of the
        // screen because y counts upward.
        Assert.Equal((0f, 0f, 1080f, 170f), (rect.X, rect.Y, rect.Width, rect.Height));

        run.Step();
        var events = run.Events("banner_init", "banner_shown", "banner_paid");
        Assert.Equal([("banner_init", "", true), ("banner_shown", "banner", true), ("banner_paid", "banner", false)],
            events.Select(e => (e.Name, e.Record.Placement(), e.Record.Batch())));
        Assert.StartsWith("""{"network": "House", "ad_unit_identifier": " house-banner" ,""", events[2].Record.Context());

        run.Press(screen.banner);
        run.Step();
        Assert.Equal(("", true), (run.Events("banner_clicked").Single().Record.Placement(), run.Events("banner_clicked").Single().Record.Batch()));

        // Buying out of ads must take down a banner that is already showing, not just prevent the
        // next one.
        run.Do(Pelmora.NoAds);
        run.Step();
        Assert.False(screen.banner.ActiveInHierarchy);
        Assert.Single(run.Events("banner_hide"));
    }

    [Fact]
    public void A_rewarded_ad_on_screen_counts_down_to_its_reward_and_its_close_button_forfeits_it_before_then()
    {
        using var run = RunWithScreen(out var screen);
        run.StepUntil(() => Pelmora.RewardedAvailable("rv"));
        var results = new List<bool>();
        run.Do(() => Pelmora.ShowRewarded("rv", results.Add));
        run.StepSeconds(1.1);

        Assert.True(screen.fullScreen.ActiveInHierarchy);
        Assert.True(screen.rewardBar.ActiveSelf);
        Assert.Equal("Reward in 4 s: keep watching!", screen.rewardCaption.Text);
        Assert.Single(screen.posters, p => p.Node.ActiveSelf);

        // A press on the poster counts as a click but leaves the ad open, so the close button can
        // still be pressed after it.
        run.Press(screen.posterButton.Node);
        run.Press(screen.closeButton.Node);
        run.Step();
        // The callback runs exactly once, with false, because the ad was closed before the reward
        // was earned.
        Assert.Equal([false], results);
        Assert.False(screen.fullScreen.ActiveInHierarchy);
        Assert.Single(run.Events("rew_clicked"));
        // Game time must run at normal speed again once the ad is gone.
        run.Do(() => Assert.Equal(1f, Time.TimeScale));
    }

    [Fact]
    public void An_interstitial_shows_its_countdown_in_place_of_the_close_button_for_two_seconds()
    {
        using var run = RunWithScreen(out var screen);
        run.StepUntil(() => PelmoraAds.interstitialFetched);
        run.Do(() =>
        {
            PelmoraAds.gameStartTime = -1000;
            Assert.True(Pelmora.ShowInterstitial("int_break"));
        });
        run.StepSeconds(1.1);
        Assert.True(screen.closeCountdown.ActiveInHierarchy);
        Assert.False(screen.closeButton.Node.ActiveInHierarchy);
        Assert.False(screen.rewardBar.ActiveSelf);
        // With 1.1 s of the two seconds gone, 0.9 s remain and are rounded up to "1".
        Assert.Equal("1", screen.closeSeconds.Text);

        run.StepSeconds(1);
        run.Press(screen.closeButton.Node);
        run.Step();
        Assert.False(screen.fullScreen.ActiveInHierarchy);
        Assert.Single(run.Events("int_closed"));
    }
}
