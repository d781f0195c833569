/*
 * Plays the rate prompt up to its delay of about 280 seconds and out by its different buttons, and
 * follows local notifications from scheduling to the toast and to a relaunch. The rating tests run
 * at 0.1 seconds a frame and call Connect before playing on, which hands RateStorePage a
 * RecordingBrowser that keeps the addresses it is asked to open. Dialog, Toast and Service look
 * their objects up in the current runtime on each call, so what was fetched before a restart has
 * to be fetched again.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;
using Coinmill.Services.Browser;
using Coinmill.Services.Notifications;
using Coinmill.Tests.Support;
using Corvix.RatePopup;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Flows;

public sealed class RatePromptFlowTests
{
    /// <summary>Minutes of play at ten frames a second: the prompt waits on real time, which the frames add up to.</summary>
    private const float LongFrame = 0.1f;

    [Fact]
    public void The_prompt_comes_once_after_its_delay_and_five_stars_open_the_store_page()
    {
        using var game = GameDriver.Start(seed: 2, frameTime: LongFrame);
        var browser = new RecordingBrowser();
        Connect(game, browser);

        // Nothing at 279 seconds and a dialog at 281 pin the delay to a window of two seconds, or
        // twenty frames of 0.1 seconds.
        game.StepSeconds(279f);
        Assert.Null(Dialog(game));
        game.StepSeconds(2f);
        var dialog = Dialog(game) ?? throw new InvalidOperationException("The rate dialog did not show.");
        game.StepSeconds(0.5f);

        // The copy's stars are its own, not the template's.
        Assert.All(dialog.stars, star => Assert.True(star.icon.Node.ActiveInHierarchy));
        // A later press replaces an earlier one. Index 4 picks five stars, index 2 goes back to
        // three, which the sprites show as three full and two not, and index 3 makes the submitted
        // rating four.
        game.Press(dialog.starButtons[4]);
        game.Press(dialog.starButtons[2]);
        Assert.Equal([true, true, true, false, false], dialog.stars.Select(s => s.icon.Sprite == dialog.fullStar));
        game.Press(dialog.starButtons[3]);
        game.Press(dialog.submitButton);
        game.StepSeconds(0.5f);

        Assert.Null(Dialog(game));
        Assert.Equal(["https://example.com/coinmill?id=" + RateStorePage.ApplicationId], browser.Opened);
        Assert.Contains(game.LogLines, line => line.Text == "RatePopup: Showing Rate Popup window...");

        game.QuitAndStartAgain();
        Connect(game, browser);
        // 300 seconds is well past the delay, so a missing dialog means that the answer was kept
        // across the restart. The same recorder is connected again, so its list would show a
        // second opening.
        game.StepSeconds(300f);
        Assert.Null(Dialog(game));
        Assert.Single(browser.Opened);
        Assert.DoesNotContain(game.Runtime.Scenes.Persistent.Roots, root => root.Name == RatePopupAutoShower.ObjectName);
    }

    /// <summary>
    /// The cases are three stars submitted, nothing chosen and submitted, and five stars followed
    /// by cancel. The last shows that choosing stars opens nothing until submit is pressed.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void Three_stars_none_or_later_only_close_the_dialog(int stars, bool later)
    {
        using var game = GameDriver.Start(seed: 2, frameTime: LongFrame);
        var browser = new RecordingBrowser();
        Connect(game, browser);
        game.StepSeconds(281f);
        var dialog = Dialog(game)!;
        game.StepSeconds(0.5f);

        // The buttons count from zero, so three stars press starButtons[2]. With zero stars no
        // star is pressed and the dialog is submitted unrated.
        if (stars > 0)
        {
            game.Press(dialog.starButtons[stars - 1]);
        }

        game.Press(later ? dialog.cancelButton : dialog.submitButton);
        game.StepSeconds(0.5f);

        Assert.Null(Dialog(game));
        Assert.Empty(browser.Opened);
    }

    [Fact]
    public void A_program_closed_before_the_delay_asks_on_the_next_launch()
    {
        using var game = GameDriver.Start(seed: 2, frameTime: LongFrame);
        Connect(game, new RecordingBrowser());
        game.StepSeconds(200f);
        game.QuitAndStartAgain();
        // Together the two runs make 400 seconds, so the missing dialog shows that the delay
        // starts anew with each launch. The 81 seconds below bring this launch to 281.
        game.StepSeconds(200f);
        Assert.Null(Dialog(game));
        game.StepSeconds(81f);

        Assert.NotNull(Dialog(game));
    }

    [Fact]
    public void Each_launch_schedules_one_notification_per_category_and_one_falling_due_shows_as_a_toast()
    {
        using var game = GameDriver.Start(seed: 4);
        game.StepSeconds(1f);
        var service = Service(game);
        Assert.Equal(4, service.Scheduled.Count);
        // Dividing by ten drops the last digit of an id, so four distinct results mean that no two
        // notifications share a category's block of ids.
        Assert.Equal(4, service.Scheduled.Select(n => n.Id / 10).Distinct().Count());

        game.QuitAndStartAgain();
        game.StepSeconds(1f);
        service = Service(game);
        // Still four and not eight: the second launch does not add its schedule on top of the one
        // left by the first.
        Assert.Equal(4, service.Scheduled.Count);

        var toast = Toast(game);
        using (game.Runtime.Enter())
        {
            // Due in two seconds, so the three seconds played below carry the clock past it while
            // the program is running.
            service.Send(new LocalNotification(99, "schedule_channel_id", "Coins piled up", "Come and get them", game.Clock.UtcNow.AddSeconds(2)));
        }

        game.StepSeconds(3f);
        Assert.Equal(99, toast.Showing?.Id);
        Assert.True(game.CanPress(toast._card));
        Assert.Equal("Coins piled up", toast._title.Text);

        // Received while running, so it leaves the status bar at once.
        Assert.Equal(NotificationStatus.Unknown, service.GetStatus(99));
        game.Press(toast._card);
        game.StepSeconds(0.5f);
        Assert.Null(toast.Showing);
        Assert.False(toast._card.ActiveSelf);

        // One that fell due while the program was closed brought the player back: it leaves the status bar.
        var comeback = Service(game).Scheduled.MinBy(n => n.FireTimeUtc)!;
        // The order matters: the program is shut before the clock moves, so the notification falls
        // due with nothing running. The next start, a minute after that time, must then name it as
        // the one it was opened from.
        game.Quit();
        game.Clock.Set(comeback.FireTimeUtc.AddMinutes(1));
        game.QuitAndStartAgain();
        game.StepSeconds(1f);
        service = Service(game);
        Assert.Equal(comeback.Id, service.OpenedFrom?.Id);
        Assert.DoesNotContain(service.Delivered, n => n.Id == comeback.Id);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("Last Received Notification: " + comeback.Id, StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs inside the game's runtime scope, because the store page and the ads are reached through
    /// static members. The game must already be started.
    /// </summary>
    private static void Connect(GameDriver game, RecordingBrowser browser)
    {
        using var scope = game.Runtime.Enter();
        RateStorePage.Connect(browser, "https://example.com/coinmill");

        // No paid break comes at the same moment: its interstitial would hold the dialog's motion until closed.
        ((HouseAdSdk)PelmoraAds.Sdk).Behaviour(AdFormat.Interstitial).FailLoadWith = AdErrorCode.NoFill;
    }

    private static CustomRatePopupUI? Dialog(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.Persistent.Roots
            .Where(root => root.ActiveInHierarchy)
            .Select(root => root.GetComponentInChildren<CustomRatePopupUI>())
            .FirstOrDefault(dialog => dialog is { IsDestroyed: false });
    }

    /// <summary>
    /// The search includes inactive children, so the toast is found while it has nothing to show.
    /// </summary>
    private static NotificationToast Toast(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return game.Runtime.Scenes.Persistent.Roots.Select(root => root.GetComponentInChildren<NotificationToast>(true)).First(t => t is not null)!;
    }

    /// <summary>
    /// Asks for the service of the current runtime, which is why the notification test calls this
    /// again after each restart.
    /// </summary>
    private static ILocalNotifications Service(GameDriver game)
    {
        using var scope = game.Runtime.Enter();
        return NotificationCenter.For(game.Runtime);
    }

    private sealed class RecordingBrowser : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// The address is recorded before it is judged, so Opened also holds one that is turned
        /// down. The answer comes from WebAddress, and no browser is started.
        /// </summary>
        public bool Open(string url)
        {
            Opened.Add(url);
            return WebAddress.IsOpenable(url);
        }
    }
}
