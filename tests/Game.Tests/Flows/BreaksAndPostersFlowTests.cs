/*
 * Plays the two kinds of advertising that come without the player asking: the timed break with its
 * countdown and reward, and the posters in the interface and on the billboard. Each test starts a
 * seeded game, waits for the Meadow scene and finds the components in the loaded scenes, inactive
 * ones included. The poster test then turns ads off and restarts the game to check that the choice
 * lasts. Reads and actions go through the helpers in BoostsFlowTests.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Services.Ads;
using Coinmill.Services.InGameAds;
using Coinmill.Tests.Support;
using Corvix.Currency;

namespace Coinmill.Game.Tests.Flows;

public sealed class BreaksAndPostersFlowTests
{
    [Fact]
    public void The_break_counts_down_with_its_reward_shows_its_ad_and_pays()
    {
        using var game = GameDriver.Start(seed: 7);
        // This test watches the break's ad and presses its close button itself, so the driver must
        // not do it first.
        game.ClosesBreakAds = false;
        var panel = Find<BreakInterPanel>(game);

        // A player past the tutorial: a hint on screen holds the breaks back.
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.PassTutorial();
        // No break may show within these 79 s; the first has to come in the 40 s that follow.
        game.StepSeconds(79f);
        Assert.False(panel._content.ActiveSelf);

        game.PlayUntil(() => panel._content.ActiveInHierarchy, maxSeconds: 40f);
        // The reward is read while the panel is up, to be compared later with what was paid.
        var reward = BoostsFlowTests.Get(game, () => (double)panel.Reward);
        Assert.True(reward > 0);
        Assert.Equal(BoostsFlowTests.Get(game, () => panel.Reward.ToString()), panel._rewardPriceText.Text);
        Assert.Equal("3", panel._countdownText!.Text);

        var presenter = Find<HouseAdPresenter>(game);
        game.PlayUntil(() => presenter.fullScreen.ActiveInHierarchy, maxSeconds: 5f);
        // Coins are read with the ad on screen and before it is closed, so the reward is not yet
        // included. The check below is "at least", as the game may earn more in the meantime.
        var coins = BoostsFlowTests.Get(game, () => (double)Resources().Coins);
        game.PlayUntil(() => game.CanPress(presenter.closeButton.Node), maxSeconds: 4f);
        game.Press(presenter.closeButton);
        game.StepSeconds(3f);

        Assert.False(panel._content.ActiveInHierarchy);
        Assert.True(BoostsFlowTests.Get(game, () => (double)Resources().Coins) >= coins + reward);
        Assert.Contains(game.LogLines, line => line.Text == "____InterPlay_____");
    }

    [Fact]
    public void Posters_fill_the_interface_and_the_billboard_until_no_ads_and_stay_plain_after_a_restart()
    {
        using var game = GameDriver.Start(seed: 8);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1f);
        var ui = Find<InGameAdsUIHelper>(game);
        var board = Find<HousePosterMeshPlacement>(game);
        Assert.True(ui._content.ActiveInHierarchy);
        Assert.True(Find<HousePosterUiPlacement>(game).ShownPoster >= 0);
        Assert.True(board.ShownPoster >= 0);

        // Posters take turns.
        var first = board.ShownPoster;
        // Half a second more than one poster's turn, so exactly one change is due and the number
        // must differ.
        game.StepSeconds(HousePosterAds.SecondsPerPoster + 0.5f);
        Assert.NotEqual(first, board.ShownPoster);

        BoostsFlowTests.Do(game, AdsProvider.NoAds);
        game.Step();
        Assert.False(ui._content.ActiveInHierarchy);
        // -1 means that no poster is shown; the board then wears its plain material.
        Assert.Equal(-1, board.ShownPoster);
        Assert.Equal("BillboardPlain", board.Renderer.Material?.Name);

        game.QuitAndStartAgain();
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(1f);
        // The components are looked up again because the restart made new ones. Ads must be off
        // from the saved choice alone, as NoAds is not called in this session.
        Assert.False(Find<InGameAdsUIHelper>(game)._content.ActiveInHierarchy);
        Assert.False(HousePosterAds.IsRunning);
        Assert.Equal(-1, Find<HousePosterMeshPlacement>(game).ShownPoster);
    }

    /// <summary>
    /// Looks through the roots of all loaded scenes and returns the first match, inactive nodes
    /// included. A root without the component gives null and is skipped; if none has it, First
    /// throws.
    /// </summary>
    private static T Find<T>(GameDriver game)
        where T : Component =>
        BoostsFlowTests.Get(game, () => game.Runtime.Scenes.Loaded
            .SelectMany(scene => scene.Roots)
            .Select(root => root.GetComponentInChildren<T>(true))
            .First(found => found is not null)!);

    private static GameResourcesController Resources() => ApplicationScope.Container.Resolve<GameResourcesController>();
}
