/*
 * Checks the win and lose screens and their score counters in a running HUD: what is paid, when
 * buttons appear, how the revive countdown ends and how interrupted fades behave. Shown places a
 * screen, lets it start and then shows it; after that a test acts on it through game.In and moves
 * time with StepSeconds. Payments are read from game.Resources.Coins, and several timings are
 * checked just before and just after the moment something is due.
 */
using Coinmill.Content.Screens.EndScreens;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Foundation;
using Corvix.UI;
using LargeNumbers;

namespace Coinmill.Game.Tests.UI;

public sealed class EndScreenTests
{
    [Fact]
    public void A_triple_reward_win_pays_a_hundred_then_two_hundred_more_for_the_ad_and_never_offers_no_thanks_after_it()
    {
        using var game = new HudGame();
        var screen = (GetX3RewardWinUI)Shown(game, holder => WinScreen.Build(holder, EndScreenKind.TripleReward));
        Assert.False(screen.continueButton.Node.ActiveSelf);
        Assert.False(screen.noThanksButton.Node.ActiveSelf);

        // 1 s of delay, 1 s of counting, then the coins' flight.
        game.StepSeconds(1.5f);
        // In the middle of the count the label already shows part of the score, but nothing is
        // paid yet: the coins are credited later than the counting starts.
        Assert.True(game.Resources.Coins.isZero);
        Assert.InRange(float.Parse(screen.score.scoreText.Text, System.Globalization.CultureInfo.InvariantCulture), 1f, 99f);
        game.StepSeconds(2f);
        Assert.Equal(new AlphabeticNotation(100), game.Resources.Coins);
        Assert.Equal("100.0", screen.score.scoreText.Text);

        // The ad pays 200 on top of the 100 already credited, which makes the triple of 300. The
        // continue button takes the reward button's place at once.
        game.In(screen.OnRewardedAdShown);
        Assert.True(screen.continueButton.Node.ActiveSelf);
        Assert.False(screen.rewardButton.Node.ActiveSelf);
        game.StepSeconds(4f);
        Assert.Equal(new AlphabeticNotation(300), game.Resources.Coins);
        // By now 7.5 s have passed since the screen was shown, so a no-thanks offer still pending
        // after the ad would have appeared.
        Assert.False(screen.noThanksButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_reward_lose_screen_offers_no_thanks_after_four_seconds_and_its_revive_form_only_reloads_through_it()
    {
        using var game = new HudGame();
        var loads = 0;
        game.In(() => game.Resolve<SceneLoader>().OnLevelStartLoading += () => loads++);
        var screen = (ReviveLoseUI)Shown(game, holder => LoseScreen.Build(holder, EndScreenKind.Reward));
        Assert.Equal("10", screen.reviveTimerUI.timerText.Text);

        // 3.9 s and then 4.1 s lie on either side of the 4 s delay.
        game.StepSeconds(3.9f);
        Assert.False(screen.noThanksButton.Node.ActiveSelf);
        game.StepSeconds(0.2f);
        Assert.True(screen.noThanksButton.Node.ActiveSelf);

        // On this form restart only hides the screen; no load has started even a second later.
        game.In(screen.OnRestartButtonClicked);
        game.StepSeconds(1f);
        Assert.False(screen.content.ActiveSelf);
        Assert.Equal(0, loads);

        // Restart hid the screen, so it has to be shown again first. No thanks then clears the
        // countdown routine at once and leads to exactly one load.
        game.In(screen.Show);
        game.In(screen.OnNoThanksButtonClicked);
        Assert.Null(screen.reviveTimerUI.timerRoutine);
        game.StepSeconds(1f);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_revive_countdown_lasts_ten_and_a_half_seconds_and_ends_on_zero_with_an_empty_bar()
    {
        using var game = new HudGame();
        var screen = (ReviveLoseUI)Shown(game, holder => LoseScreen.Build(holder, EndScreenKind.Reward));
        var timer = screen.reviveTimerUI;
        game.StepSeconds(1.55f);
        Assert.Equal("9", timer.timerText.Text);
        // The clock stands at 10.45 s here and at 10.55 s after the next step, on either side of
        // the 10.5 s end, so 1 is still on display just before it.
        game.StepSeconds(8.9f);
        Assert.Equal("1", timer.timerText.Text);
        game.StepSeconds(0.1f);
        Assert.Equal("0", timer.timerText.Text);
        Assert.Equal(0f, timer.timerBar.FillAmount, 3);
        // Running out of time does not close the screen by itself.
        Assert.True(screen.content.ActiveSelf);
    }

    [Fact]
    public void A_screen_fades_in_from_zero_on_every_show_and_a_show_during_its_fade_out_keeps_it_shown()
    {
        using var game = new HudGame();
        var screen = Shown(game, holder => WinScreen.Build(holder, EndScreenKind.Plain));
        var shows = 0;
        var hides = 0;
        screen.OnShow += () => shows++;
        screen.OnHide += () => hides++;
        var group = ((BaseCanvasGroupUI)screen).canvasGroup;

        game.StepSeconds(0.3f);
        game.In(screen.Show);
        Assert.Equal(0f, group.Alpha);
        // The handlers were attached after Shown had made the first show, so only this second one
        // is counted. It restarts the fade from 0 although the first was still running.
        Assert.Equal(1, shows);
        game.StepSeconds(0.6f);
        Assert.Equal(1f, group.Alpha);
        Assert.True(((WinUI)screen).continueButton.IsInteractable());

        game.In(screen.Hide);
        // Clicks are refused as soon as Hide is called, before the fade-out is over.
        Assert.False(((WinUI)screen).continueButton.Interactable);
        game.StepSeconds(0.25f);
        // This show lands inside the fade-out. The abandoned fade must not switch the content off
        // later or raise OnHide, which the full second of waiting would reveal.
        game.In(screen.Show);
        game.StepSeconds(1f);
        Assert.True(screen.content.ActiveSelf);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(0, hides);

        game.In(screen.Hide);
        // 0.45 s and then 0.55 s lie on either side of the fade-out's end. OnHide comes with the
        // content going off, not with the call to Hide.
        game.StepSeconds(0.45f);
        Assert.True(screen.content.ActiveSelf);
        game.StepSeconds(0.1f);
        Assert.False(screen.content.ActiveSelf);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void A_bonus_of_zero_shows_a_total_of_zero_and_still_pays_the_base_score()
    {
        using var game = new HudGame();
        var score = game.Place(holder =>
        {
            Label Text(string name) => new Node(name, holder).Add(new Label());
            return holder.Add(new UILevelScoreBonus { scoreText = Text("Score"), bonusText = Text("Bonus"), totalText = Text("Total"), scoreImage = holder });
        });
        game.StepSeconds(0.1f);
        game.In(() =>
        {
            score.SetScore(40f);
            // The bonus is a factor, so 0 makes the total 0, but the 40 coins paid follow the
            // score and not the total.
            score.SetBonus(0f);
            score.AnimateScore(0f);
        });
        game.StepSeconds(5f);
        Assert.Equal("40.0", score.scoreText.Text);
        Assert.Equal("0.0", score.totalText.Text);
        Assert.Equal(new AlphabeticNotation(40), game.Resources.Coins);

        game.In(() =>
        {
            // The bonus adds up to 0 + 2.5 and the total is 40 × 2.5 = 100. The second run pays
            // the base 40 again, so the coins come to 80, not 140.
            score.AddBonus(2.5f);
            score.AnimateScore(0f);
        });
        game.StepSeconds(5f);
        Assert.Equal("2.5", score.bonusText.Text);
        Assert.Equal("100.0", score.totalText.Text);
        Assert.Equal(new AlphabeticNotation(80), game.Resources.Coins);
    }

    /// <summary>Places an end screen, lets it start (it hides itself), then shows it.</summary>
    private static BaseUIBehaviour Shown(HudGame game, Func<Node, BaseUIBehaviour> build)
    {
        var screen = game.Place(build);
        // Without this frame the screen would start after Show and hide itself again.
        game.Driver.Step();
        Assert.False(screen.content.ActiveSelf);
        game.In(screen.Show);
        Assert.True(screen.content.ActiveSelf);
        return screen;
    }
}
