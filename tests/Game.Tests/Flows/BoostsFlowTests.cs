/*
 * Plays the two timed boosts, double coins and game speed, through a whole running game: waiting
 * for the offer, paying with an ad or a ticket, counting down, and ending. Tests start a seeded
 * game, advance it with StepSeconds or PlayUntil, and reach its objects through Get and Do, which
 * enter the game's runtime first. The double coins tests also close and restart the program to
 * check that time away counts against the boost. The static helpers Get and Do serve other flow
 * tests too.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Services.Ads;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.SaveLoad;
using Corvix.UI;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

public sealed class BoostsFlowTests
{
    [Fact]
    public void Double_coins_offered_after_its_delay_pays_for_a_watched_ad_and_goes_on_while_the_program_is_closed()
    {
        using var game = GameDriver.Start(seed: 5);
        var boost = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.DoubleMoneyRvButton!);
        // The offer has a delay: at 40 s the button cannot be pressed yet, and it must become
        // pressable within the next 8 s.
        game.StepSeconds(40f);
        Assert.False(game.CanPress(boost._mainButton.Node));
        game.PlayUntil(() => game.CanPress(boost._mainButton.Node), maxSeconds: 8f);
        game.StepSeconds(0.5f);

        game.Press(boost._mainButton);
        WatchTheAd(game);

        game.PlayUntil(() => boost.IsActive, maxSeconds: 2f);
        Assert.Equal(2f, Get(game, () => Resources().CoinsMultiply));
        Assert.True(game.CanPress(boost._timerHolder) || boost._timerHolder.ActiveInHierarchy);
        game.StepSeconds(10f);
        Assert.InRange(boost.TimeLeft, 48, 51);

        // 20 s pass with the program closed: the boost resumes with what is left.
        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        game.QuitAndStartAgain();
        game.StepSeconds(2f);
        // The restart builds new objects, so the button has to be resolved again; the old
        // reference belongs to the closed session.
        boost = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.DoubleMoneyRvButton!);
        Assert.True(boost.IsActive);
        Assert.InRange(boost.TimeLeft, 26, 30);
        Assert.Equal(2f, Get(game, () => Resources().CoinsMultiply));

        // At most 30 s were left, so 31 s outlast the boost. The multiplier and the saved
        // remainder must both be cleared with it.
        game.StepSeconds(31f);
        Assert.False(boost.IsActive);
        Assert.Equal(1f, Get(game, () => Resources().CoinsMultiply));
        Assert.Equal(0, Get(game, () => Save().DoubleMoneyTimeLeft));
    }

    [Fact]
    public void A_ticket_buys_the_speed_boost_without_an_ad_and_a_failed_ad_shows_the_notice()
    {
        using var game = GameDriver.Start(seed: 6);
        var speed = SpeedBoost(game);

        // No break comes in between: a full-screen ad would hold the game's clock.
        Do(game, () =>
        {
            ((HouseAdSdk)PelmoraAds.Sdk).Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NoFill;
            ((HouseAdSdk)PelmoraAds.Sdk).Behaviour(AdFormat.AppOpen).FailLoadWith = AdErrorCode.NoFill;
        });
        game.PlayUntil(() => game.CanPress(speed._mainButton.Node), maxSeconds: 70f);
        game.StepSeconds(0.5f);
        Do(game, () => Resources().Tickets = Resources().Tickets + 2d);

        game.Press(speed._mainButton);
        game.StepSeconds(0.2f);

        Assert.True(speed.IsActive);
        // Two tickets were added and one remains: the boost costs one. The second press below,
        // made while the boost runs, must not take another.
        Assert.Equal(1d, Get(game, () => (double)Resources().Tickets));
        Assert.Equal(1.5f, game.Runtime.Clock.TimeScale);
        Assert.Equal("1:20", speed._textTimer.Text);
        game.Press(speed._mainButton);
        Assert.Equal(1d, Get(game, () => (double)Resources().Tickets));

        // The timer started at 1:20, which is 80 s, so 81 s run past its end and the clock returns
        // to normal speed.
        game.StepSeconds(81f);
        Assert.False(speed.IsActive);
        Assert.Equal(1f, game.Runtime.Clock.TimeScale);

        // No ticket left and no ad to show: the no-ad notice and no boost.
        Do(game, () => Resources().Tickets = Resources().Tickets - 1d);
        // With no ticket the button falls back on a rewarded ad, and that ad is made to fail when
        // it should be shown.
        Do(game, () => ((HouseAdSdk)PelmoraAds.Sdk).Behaviour(AdFormat.Rewarded).FailDisplay = true);
        game.PlayUntil(() => game.CanPress(speed._mainButton.Node), maxSeconds: 200f);
        game.StepSeconds(0.5f);
        game.Press(speed._mainButton);
        game.StepSeconds(1f);
        Assert.False(speed.IsActive);
        Assert.Contains(Get(game, () => ApplicationScope.Container.Resolve<UIInformer>()).Node.GetComponentsInChildren<UIInfoFlyText>(), notice => notice.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_speed_boost_that_runs_out_under_a_full_screen_ad_ends_once_the_ad_lets_go()
    {
        using var game = GameDriver.Start(seed: 6);
        var speed = SpeedBoost(game);
        game.PlayUntil(() => game.CanPress(speed._mainButton.Node), maxSeconds: 70f);
        game.StepSeconds(0.5f);
        Do(game, () => Resources().Tickets = Resources().Tickets + 1d);
        game.Press(speed._mainButton);
        // About 10 of the 80 s are left after this, so the boost will end during the 12 s in which
        // the clock stands at 0. Its countdown therefore cannot depend on the game's time scale.
        game.StepSeconds(70f);

        // An ad holds the game at 0 and will put back the 1.5 it found.
        var clock = game.Runtime.Clock;
        clock.TimeScale = 0f;
        game.StepSeconds(12f);
        Assert.False(speed.IsActive);
        // The ending boost must leave the held clock alone; setting it to 1 here would start the
        // game under the ad.
        Assert.Equal(0f, clock.TimeScale);
        clock.TimeScale = 1.5f;
        // The ad has restored 1.5 although the boost is over, so the boost must still notice this
        // and bring the scale to 1.
        game.Step(2);

        Assert.Equal(1f, clock.TimeScale);
    }

    /// <summary>
    /// Below an hour the text has two-digit minutes and seconds, so 599 s is 9 × 60 + 59 and reads
    /// 09:59. From an hour on, hours come first: 3661 s is 3600 + 60 + 1 and reads 1:01:01.
    /// </summary>
    [Theory]
    [InlineData(59f, "00:59")]
    [InlineData(3661f, "1:01:01")]
    [InlineData(599f, "09:59")]
    public void The_double_coins_time_reads_in_minutes_or_hours(float seconds, string text)
    {
        using var game = GameDriver.Start(seed: 5);
        game.StepSeconds(1f);
        var boost = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.DoubleMoneyRvButton!);
        Do(game, () => boost.SetTextTimer(seconds));
        Assert.Equal(text, boost._textTimer.Text);
    }

    [Fact]
    public void A_thousand_hours_show_the_infinity_sign_for_good()
    {
        using var game = GameDriver.Start(seed: 5);
        game.StepSeconds(1f);
        var boost = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.DoubleMoneyRvButton!);
        // 3,600,000 s is exactly 1000 hours. The later call with 100 s must not bring the digits
        // back, so the switch to the sign goes one way.
        Do(game, () => boost.SetTextTimer(3_600_000f));
        Do(game, () => boost.SetTextTimer(100f));
        Assert.True(boost._infImage.ActiveSelf);
        Assert.False(boost._textTimer.Node.ActiveSelf);
    }

    /// <summary>
    /// What is left is 40 s minus the time away: 26 s away leaves 14, 40 s away leaves nothing, and
    /// a clock set back by 10 s gives 40 + 10 = 50.
    /// </summary>
    [Theory]
    [InlineData(26, true, 14)]
    [InlineData(40, false, 0)]
    [InlineData(-10, true, 50)]
    public void A_saved_remainder_loses_the_wall_clock_time_since_its_stamp(int secondsAway, bool active, long left)
    {
        using var game = GameDriver.Start(seed: 5);
        game.StepSeconds(1f);
        Do(game, () =>
        {
            var progress = Save();
            progress.DoubleMoneyTimeLeft = 40;
            // The stamp is in whole seconds, not ticks, and is written together with the remainder
            // so that the two describe the same moment.
            progress.DoubleMoneyLastTimerTime = game.Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
            ApplicationScope.Container.Resolve<ISaveLoadSystem>().ForceSave();
        });
        game.Quit();
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.QuitAndStartAgain();
        game.StepSeconds(0.3f);

        // The boot takes a few frames of the clock, which may cost the remainder one more whole second.
        var boost = Get(game, () => ApplicationScope.Container.Resolve<MenuUI>().LevelUI!.DoubleMoneyRvButton!);
        Assert.Equal(active, boost.IsActive);
        if (active)
        {
            Assert.InRange(boost.TimeLeft, left - 2, left - 1);
            // The text runs one second ahead of TimeLeft: with 14 s expected, a TimeLeft of 13
            // reads 00:14.
            Assert.Equal($"00:{boost.TimeLeft + 1:D2}", boost._textTimer.Text);
        }
        else
        {
            Assert.Equal(0, Get(game, () => Save().DoubleMoneyTimeLeft));
        }
    }

    /// <summary>
    /// Sits through a rewarded ad from the moment it was asked for. It waits for the full-screen
    /// view, lets the reward time pass with half a second to spare, and closes the ad only when its
    /// button can be pressed. The last half second lets the game react to the closing.
    /// </summary>
    internal static void WatchTheAd(GameDriver game)
    {
        var presenter = Get(game, () => game.Runtime.Scenes.Persistent.Roots.Select(r => r.GetComponentInChildren<HouseAdPresenter>(true)).First(p => p is not null)!);
        game.PlayUntil(() => presenter.fullScreen.ActiveInHierarchy, maxSeconds: 3f);
        game.StepSeconds(HouseAdSdk.RewardSeconds + 0.5f);
        game.PlayUntil(() => game.CanPress(presenter.closeButton.Node), maxSeconds: 3f);
        game.Press(presenter.closeButton);
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Searches inactive nodes too, because the button may not be on offer yet. Throws if no
    /// persistent root holds one.
    /// </summary>
    private static TimeScaleRvButton SpeedBoost(GameDriver game) =>
        Get(game, () => game.Runtime.Scenes.Persistent.Roots.Select(r => r.GetComponentInChildren<TimeScaleRvButton>(true)).First(b => b is not null)!);

    /// <summary>
    /// Resolves anew on each call, so it also works after a restart. Call it inside Get or Do, as
    /// with Save.
    /// </summary>
    private static GameResourcesController Resources() => ApplicationScope.Container.Resolve<GameResourcesController>();

    private static ProgressData Save() => ApplicationScope.Container.Resolve<ISaveLoadSystem>().Data.Progress;

    /// <summary>
    /// Runs the read with the game's runtime entered and leaves it on return, even after an
    /// exception. Return finished values: a lazy query would only run once the scope is closed.
    /// </summary>
    internal static T Get<T>(GameDriver game, Func<T> read)
    {
        using var scope = game.Runtime.Enter();
        return read();
    }

    internal static void Do(GameDriver game, Action action)
    {
        using var scope = game.Runtime.Enter();
        action();
    }
}
